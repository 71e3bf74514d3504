using Game.Vehicles;

namespace Managers;

// The pull: the script turns the wheels, and the engine's answer is sampled.
public sealed partial class DynamometerManager
{
    private const int SampledGear = 3;
    private const float SamplingDelay = 1;

    /// <summary>The share of the rev range between two samples.</summary>
    private const float SampleSpacing = 0.04f;
    private const float SampleScatter = 0.02f;

    /// <summary>The rig begins to shake at the first power, in hp, and its force is 1 at the second above that.</summary>
    private const float QuietPower = 100;
    private const float ShakingPowerRange = 1300;

    /// <summary>The sweep tops out a little before its row ends, this many rpm past the limiter.</summary>
    private const float SweepHaste = 1.1f;
    private const float SweepOvershoot = 50;
    private const float SweepEase = 0.5f;

    private const float LeastRunDownRate = 200;
    private const float RunDownShare = 0.1f;

    /// <summary>One row a gear. The load is the throttle, and the body's squat in degrees.</summary>
    private static readonly (float Seconds, float Load)[] PullTable = [(4, 0.4f), (5, 0.5f), (20, 1)];

    private Vector3[] _wheelsPos = [];
    private Vector3 _defaultEulerAngles;
    private Vector3 _defaultPosition;
    private float _tilt;
    private float _motorSpeed;
    private float _strongestShake;

    /// <summary>Engine speed and hp, in the order of sampling.</summary>
    public List<Vector2> powerCurvePoints { get; } = [];

    /// <summary>Engine speed and N m, sampled together with the power.</summary>
    public List<Vector2> torqueCurvePoints { get; } = [];

    public Vector2 powerPeak { get; private set; }
    public Vector2 torquePeak { get; private set; }

    /// <summary>The last sample's share of the rev limit.</summary>
    public float lastCurvePoint { get; private set; }

    private float RpmShare => Vehicle.EngineRpm / Vehicle.MaxEngineRpm;

    private void ClearCurves()
    {
        (powerPeak, torquePeak, lastCurvePoint) = (Vector2.Zero, Vector2.Zero, 0);
        powerCurvePoints.Clear();
        torqueCurvePoints.Clear();
    }

    private IEnumerator<Wait> Pull()
    {
        TakeHold();
        foreach (var (seconds, load) in PullTable)
        {
            Vehicle.GearUp();
            for (var start = Clock.Now; Clock.Now - start < seconds;)
            {
                Vehicle.TpsRatio = Maths.Lerp(Vehicle.TpsRatio, load, Clock.Step);
                if (Vehicle.Gear == SampledGear && Clock.Now - start > SamplingDelay)
                    Sample();
                Shake();
                Squat(load);
                Sweep(load * (Clock.Now - start) / seconds);
                yield return Wait.PhysicsStep;
            }

            Vehicle.TpsRatio = 0;
            _tilt = Maths.LerpAngle(_tilt, _defaultEulerAngles.Z, Clock.Step);
        }

        yield return Wait.For(RunDown());
    }

    private IEnumerator<Wait> RunDown()
    {
        Vehicle.TpsRatio = 0;
        while (Vehicle.wheelsRpm > 0)
        {
            dynamometerManager.vehicleForce = Maths.Lerp(dynamometerManager.vehicleForce, 0, Clock.Step);
            var tilt = Maths.LerpAngle(Vehicle.Object.Euler.Z, _defaultEulerAngles.Z, Clock.Step);
            Vehicle.Object.Euler = _defaultEulerAngles with { Z = tilt };
            var rate = MathF.Max(LeastRunDownRate, Vehicle.wheelsRpm * RunDownShare);
            TurnWheels(Maths.MoveTowards(Vehicle.wheelsRpm, 0, rate * Clock.Step));
            yield return Wait.PhysicsStep;
        }

        runingDynoTest = Vehicle.manualWheelsRpm = false;
    }

    private void TakeHold()
    {
        (_defaultEulerAngles, _defaultPosition) = (Vehicle.Object.Euler, Vehicle.Object.Position);
        _wheelsPos = Array.ConvertAll(Vehicle.Wheels.Wheels, static wheel => wheel.Wheel.Position);
        (_tilt, _motorSpeed, _strongestShake) = (_defaultEulerAngles.Z, Vehicle.EngineRpm, 0);
        Vehicle.ShiftGear(LandVehicleBehavior.Neutral);
        Vehicle.manualWheelsRpm = true;
    }

    private void Sample()
    {
        var share = Maths.Clamp01(RpmShare);
        if (share - lastCurvePoint <= SampleSpacing)
            return;

        lastCurvePoint = share;
        powerPeak = Record(Vehicle.EnginePower, powerCurvePoints, powerPeak);
        torquePeak = Record(Vehicle.EngineTorque, torqueCurvePoints, torquePeak);
    }

    /// <summary>Adds a reading, a little off as any instrument's is, and returns the curve's peak.</summary>
    private Vector2 Record(float value, List<Vector2> curve, Vector2 peak)
    {
        var point = new Vector2(Vehicle.EngineRpm, value * Rng.Shared.Range(1 - SampleScatter, 1 + SampleScatter));
        curve.Add(point);
        return point.Y > peak.Y ? point : peak;
    }

    private void Shake()
    {
        var force = (Vehicle.EnginePower - QuietPower) / ShakingPowerRange;
        _strongestShake = MathF.Max(_strongestShake, force);
        dynamometerManager.vehicleForce = Vehicle.cuttingRpm ? _strongestShake : force;
    }

    private void Squat(float degrees)
    {
        var goal = Maths.LerpAngle(_defaultEulerAngles.Z, _defaultEulerAngles.Z + degrees, 2 * RpmShare);
        _tilt = Maths.LerpAngle(_tilt, goal, Clock.Step);
        (Vehicle.Object.Euler, Vehicle.Object.Position) = (_defaultEulerAngles with { Z = _tilt }, _defaultPosition);
    }

    private void Sweep(float progress)
    {
        var share = (1 - MathF.Cos(MathF.Min(progress * SweepHaste, 1) * MathF.PI)) / 2;
        var goal = Maths.Lerp(Vehicle.MinEngineRpm, Vehicle.MaxEngineRpm + SweepOvershoot, share);
        _motorSpeed = Maths.Lerp(_motorSpeed, goal, Clock.Step / SweepEase);
        var wheelRpm = _motorSpeed / Vehicle.GetMotor2WheelsRelation();
        TurnWheels(float.IsFinite(wheelRpm) ? wheelRpm : 0);
    }

    private void TurnWheels(float rpm)
    {
        Vehicle.wheelsRpm = rpm;
        var wheels = Vehicle.Wheels.Wheels;
        for (var i = 0; i < wheels.Length; i++)
        {
            if (wheels[i].Motor)
                wheels[i].Wheel.LocalRotation *= Rotations.Roll(-Units.DegreesPerSecondPerRpm * rpm * Clock.Step);
            wheels[i].Wheel.Position = _wheelsPos[i];
        }

        // The script alone moves what it holds; speed that the solver gave it would be let loose at the end.
        Vehicle.StopWheels();
        Vehicle.Rigidbody?.Stop();
    }
}
