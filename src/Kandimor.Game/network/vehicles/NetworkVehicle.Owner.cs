/*
 * Measures the player's own vehicle and packs the results for the others. MeasureMotion derives
 * speed and acceleration from the change in X, and WatchEngine smooths the engine speed; both
 * leave their results in fields. GetData copies these into the map: lights, key, engine and horn
 * for OnChanged, motion and wheels for Constant. Values are thus only as fresh as the last
 * measuring step.
 */
using Game.Vehicles;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

// What the owner measures and sends.
public sealed partial class NetworkVehicle
{
    private const float RpmTolerance = 100;
    private const float WheelTurnTolerance = 1;
    private const float RpmSmoothingRate = 2;

    /// <summary>In m/s². Beyond it the vehicle was put somewhere or has hit a wall, and the others must not reckon on.</summary>
    private const float MostAcceleration = 100;

    private float _smoothMotorRpm;
    private float? _previousX;
    private Vector2[] _posBuf = [];
    private float[] _rotBuf = [];
    private byte[] _skidBuf = [];

    private bool IsDriven => NetworkManager.GetActiveVehicle() == this;

    public override ParameterMap GetData(SyncModes syncMode)
    {
        var data = base.GetData(syncMode);
        if (syncMode.HasFlag(SyncModes.OnChanged))
            WriteSwitches(data);
        if (syncMode.HasFlag(SyncModes.Constant))
        {
            WriteMotion(data);
            if (VehicleBase is { } built)
                WriteWheels(data, built.Wheels);
        }

        return data;
    }

    /// <summary>
    /// Setting by index replaces a tolerance that the base may already hold for these two keys,
    /// where Add would throw.
    /// </summary>
    protected override Dictionary<ParameterCodes, float> GetCustomValuesEpsilon() => new(base.GetCustomValuesEpsilon())
    {
        [ParameterCodes.MotorRpm] = RpmTolerance,
        [ParameterCodes.WheelsRot] = WheelTurnTolerance,
    };

    private void WriteSwitches(ParameterMap data)
    {
        data[ParameterCodes.LightsMode] = LightsController?.ToMask();
        if (Vehicle is not { } vehicle)
            return;

        data[ParameterCodes.KeyState] = (byte)keyState;
        data[ParameterCodes.EngineOn] = engineOn;
        data[ParameterCodes.Honk] = honk;
        data[ParameterCodes.CuttingRpm] = vehicle.cuttingRpm;
    }

    private void WriteMotion(ParameterMap data)
    {
        data[ParameterCodes.FloorHeight] = m_floorHeight;
        data[ParameterCodes.Acceleration] = acceleration;
        data[ParameterCodes.Velocity] = velocity;
        if (Vehicle is not { } vehicle)
            return;

        data[ParameterCodes.MotorRpm] = _smoothMotorRpm;
        data[ParameterCodes.AccelerationRatio] = vehicle.realTpsRatio;
    }

    private void WriteWheels(ParameterMap data, WheelsBehavior wheels)
    {
        var count = wheels.Wheels.Length;
        // The buffers are replaced together and only when the vehicle has more wheels than they
        // hold, so updates do not normally allocate.
        if (_posBuf.Length < count)
            (_posBuf, _rotBuf, _skidBuf) = (new Vector2[count], new float[count], new byte[count]);

        for (var i = 0; i < count; i++)
        {
            _posBuf[i] = wheels.Wheels[i].Wheel.LocalPosition.XY;
            _rotBuf[i] = wheels.Wheels[i].rigidbody?.Angle ?? 0;
            // The ratio is packed into a byte, with the fraction cut off: 0.5 gives 127.5 and is
            // sent as 127. Ratios above 1 become 255 and negative ones 0, instead of wrapping
            // round.
            _skidBuf[i] = byte.CreateSaturating(wheels.skiddingRatio[i] * byte.MaxValue);
        }

        data[ParameterCodes.WheelsPos] = _posBuf;
        data[ParameterCodes.WheelsRot] = _rotBuf;
        data[ParameterCodes.WheelsSkid] = _skidBuf;
    }

    private void WatchEngine(LandVehicleBehavior vehicle)
    {
        // At a frame of 0.02 s the share is 0.04, so 1000 rpm moves to 1040 when the engine is at
        // 2000. The clamp keeps a frame longer than half a second from overshooting.
        _smoothMotorRpm = Maths.Lerp(_smoothMotorRpm, vehicle.EngineRpm, Maths.Clamp01(RpmSmoothingRate * Clock.Delta));
        if (!IsDriven)
            vehicle.realTpsRatio = 0;
    }

    private void MeasureMotion()
    {
        var x = Target.Position.X;
        // The first step has no previous X and measures a speed of 0. With a step of 0.02 s,
        // moving from 10 to 10.4 m gives 20 m/s; if the speed was 19 before, the acceleration is
        // 50.
        var speed = (x - (_previousX ?? x)) / Clock.Step;
        (acceleration, velocity, _previousX) = ((speed - velocity) / Clock.Step, speed, x);
        // Had the speed been 17 before, the acceleration would be 150. Both figures are then
        // dropped: acceleration becomes 0 and the speed comes from the root's physics body, or is
        // 0 without one.
        if (MathF.Abs(acceleration) > MostAcceleration)
            (acceleration, velocity) = (0, Target.Root.Find<Body>()?.Velocity.X ?? 0);
        m_floorHeight = _shadow.OrNull()?.Position.Y ?? m_floorHeight;
    }

    /// <summary>A load is held by its straps, and would only show its brake lamps.</summary>
    private void HoldUnlessDriven()
    {
        if (IsDriven || loadOwner is not null || Vehicle is not { } vehicle)
            return;

        if (vehicle.Gear != LandVehicleBehavior.Neutral)
            vehicle.ShiftGear(LandVehicleBehavior.Neutral);
        (vehicle.SecondaryBrakeRatio, vehicle.BrakeRatio, vehicle.realTpsRatio) = (1, 1, 0);
    }
}
