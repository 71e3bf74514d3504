/*
 * Turns the key, pedals and gear state into a motor speed and torque for each wheel joint.
 * OnPhysicsStep first settles whether the engine runs and which gear is valid, then fixes the
 * step's ratio, inertia and rev limit, sets the clutch, makes torque, turns the crankshaft and
 * drives the wheels. The order matters, as later stages read fields that earlier ones have just
 * written. The fixed figures go into _awaitingRpmPass for OnAfterPhysicsStep; with physics
 * disabled none are left and that pass does nothing.
 */
namespace Game.Vehicles;

// Before the bodies move: from the pedals to the torque on each axle.
public abstract partial class LandVehicleBehavior
{
    private const float StallRpm = 100f;
    private const float OverRevMargin = 50f;
    private const float LaunchRpmFraction = 0.8f;

    private const float MinTemperature = 20f;
    private const float MaxTemperature = 90f;
    private const float RpmPerDegreePerSecond = 5000f;
    private const float CoolingPerSecond = 0.1f;
    private const float BoostLeakPerSecond = 5f;

    /// <summary>The throttle that a fully open idle valve gives an engine that follows its torque curve.</summary>
    private const float CurveIdleThrottle = 0.3f;
    private const float CurveClutchReserve = 1.05f;

    /// <summary>True while the wheels alone keep the engine well above idle, so the clutch has no need to slip.</summary>
    private bool drivingState;
    private float idleActuatorRatio = 1f;

    protected override void OnPhysicsStep()
    {
        if (!physicsEnabled)
            return;

        var dt = Clock.Step;
        CrankEngine();
        FollowBody();
        StopEngineIfDue();
        UpdateTemperature(dt);
        KeepGearWithinGearbox();

        // Under launch control, an engine that idles at 900 rpm and revs to 7000 gets a limit of
        // 900 + 0.8 * 6100 = 5780 rpm.
        var step = new StepFigures(
            Ratio: GetMotor2WheelsRelation(),
            Inertia: Crankshaft.Inertia(motor?.CrankshaftMass ?? 0f),
            RpmLimit: launchControl ? RpmAt(LaunchRpmFraction) : MaxEngineRpm);
        // During a shift the wheels are measured against the gear to come, since a downshift waits
        // for the engine to reach that speed.
        var drivenRpm = wheelsRpm * (shiftingGear == NotShifting ? step.Ratio : GetMotor2WheelsRelation(newGear));

        ClutchRatio = 0f;
        // UpdateShiftPhase stands first because it also sets realTpsRatio, which is needed even
        // while launch control keeps the clutch open.
        if (UpdateShiftPhase(drivenRpm) && !launchControl)
            EngageClutch(drivenRpm);

        ProduceTorque(dt);
        LoadClutch();
        TurnCrankshaft(step, dt);
        DriveWheels(step.Ratio, dt);
        _awaitingRpmPass = step;
    }

    private void CrankEngine()
    {
        if (!isMine || keyState != KeyStart || EngineOn || motor is null || !Rng.Shared.Chance(ignitionChance))
            return;
        Ignition();
        idleActuatorRatio = 1f;
    }

    private void FollowBody()
    {
        var body = Rigidbody;
        if (!DynamometerMode)
            Speed = body is { Simulated: true } ? Vector2.Dot(body.Velocity, body.Right) * Units.KmhPerMetrePerSecond : 0f;
        if (body is not null && body.CenterOfMass != centerOfMass)
            body.CenterOfMass = centerOfMass;
    }

    private void StopEngineIfDue()
    {
        // Another player's engine, or one with CanDie off, ignores both stalling and the key here,
        // but a missing motor or gearbox stops it regardless.
        var dies = CanDie && isMine && (EngineRpm <= StallRpm || keyState == KeyOff);
        if (dies || motor is null || transmission is null)
            EngineOn = false;
    }

    private void UpdateTemperature(float dt)
    {
        // An engine at 5000 rpm warms by one degree a second, at 2500 by half a degree.
        var warming = EngineOn ? EngineRpm / RpmPerDegreePerSecond : -CoolingPerSecond;
        EngineTemperature = Math.Clamp(EngineTemperature + warming * dt, MinTemperature, MaxTemperature);
    }

    private void EngageClutch(float drivenRpm)
    {
        // The band depends on drivingState as the last engagement left it, so it must be worked
        // out before that field is renewed below.
        var band = AutomaticClutch.Band(MaxEngineRpm - MinEngineRpm, TpsRatio, narrow: drivingState || dynamometer);
        var wheelTerm = AutomaticClutch.WheelTerm(drivenRpm, MinEngineRpm, band);
        ClutchRatio = AutomaticClutch.EngineTerm(EngineRpm, MinEngineRpm, band) + wheelTerm;
        drivingState = AutomaticClutch.IsUnderWay(wheelTerm, drivingState);
    }

    private void ProduceTorque(float dt)
    {
        if (!EngineOn || motor is null)
        {
            EnginePower = EngineTorque = 0f;
            CompressorsPressure = Maths.Lerp(CompressorsPressure, 0f, BoostLeakPerSecond * dt);
        }
        else if (_newPhysics)
            FollowTorqueCurve(motor);
        else
            PumpAir(motor, dt);
    }

    private void FollowTorqueCurve(Motor fitted)
    {
        EngineTorque = Throttle(CurveIdleThrottle) * fitted.torqueCurve.Evaluate(EngineRpm / MaxEngineRpm) * fitted.MaxTorque;
        EnginePower = EngineTorque * EngineRpm / Units.HorsepowerRpm;
        // Written afresh at full capacity because LoadClutch scales it in place; the reserve lets
        // a fully closed clutch carry the motor's peak torque.
        maxClutchTorque = fitted.MaxTorque * CurveClutchReserve;
    }

    /// <summary>
    /// With an idle throttle of 0.3 and the valve half open, a released pedal gives 0.15, half
    /// throttle 0.575 and full throttle 1.
    /// </summary>
    private float Throttle(float idleThrottle) => Maths.Lerp(idleThrottle * idleActuatorRatio, 1f, realTpsRatio);

    private void LoadClutch()
    {
        maxClutchTorque *= ClutchRatio;
        // This must come before TurnCrankshaft, which replaces EngineTorque with the net torque
        // after drag.
        clutchTorque = AutomaticClutch.Carry(EngineTorque, maxClutchTorque);
    }

    private void TurnCrankshaft(in StepFigures step, float dt)
    {
        if (motor is null)
        {
            EngineRpm = 0f;
            return;
        }

        var drag = Crankshaft.DragTorque(EngineRpm, step.Inertia, motor.angularDrag, dt);
        EngineTorque = Crankshaft.NetTorque(cuttingRpm ? 0f : EngineTorque, drag);
        EngineRpm += Crankshaft.RpmChange(EngineTorque, step.Inertia, dt);

        var floor = EngineOn && !CanDie ? CrankingRpm : 0f;
        EngineRpm = MathF.Max(MathF.Min(EngineRpm, step.RpmLimit + OverRevMargin), floor);
    }

    private void DriveWheels(float ratio, float dt)
    {
        if (Rigidbody is not { } body)
            return;

        var wheels = Wheels;
        // Forward spin is negative: 3000 rpm through a ratio of 10 gives -1800 degrees a second.
        // Neutral's zero ratio and a count of no driven wheels are both kept from dividing.
        var drive = new AxleMotor(
            Speed: ratio == 0f ? 0f : -EngineRpm / ratio * Units.DegreesPerSecondPerRpm,
            Torque: clutchTorque * MathF.Abs(ratio) / Math.Max(wheels.MotorWheelsCount(), 1));
        var fullBrake = WheelTorque.FullBrake(body.Mass);
        ApplyWheelTorque(wheels.FrontWheel, drive, fullBrake * BrakeRatio, dt);
        ApplyWheelTorque(wheels.RearWheel, drive, fullBrake * MathF.Max(SecondaryBrakeRatio, BrakeRatio), dt);
    }

    private void ApplyWheelTorque(WheelsBehavior.WheelSettings wheel, AxleMotor drive, float brakeTorque, float dt)
    {
        if (wheel.joint is null)
            return;

        // The sign picks the spin and the joint gets the size: 300 N m of drive against 500 of
        // brake becomes 200 N m towards a spin slower than the road's.
        var net = (wheel.Motor ? drive.Torque : 0f) - brakeTorque;
        var rolling = WheelTorque.RollingSpin(Speed, wheel.Radius);
        var spin = net < 0f ? WheelTorque.BrakingSpin(rolling, dt)
            : tractionControl ? WheelTorque.LimitWheelspin(drive.Speed, rolling, dt)
            : drive.Speed;
        wheel.joint.Motor = new AxleMotor(spin, MathF.Abs(net));
    }

    /// <summary>The figures that both passes of one step share, even if the gear changes between them.</summary>
    private readonly record struct StepFigures(float Ratio, float Inertia, float RpmLimit);
}
