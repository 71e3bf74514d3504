/*
 * Turns the owner's updates into what the other players see. DeserializeData puts received values
 * into fields or hands them to smoothers as targets, and PlayBackWheels and PlayBackPosition write
 * the results to the scene objects. Motion is read even before the vehicle is built, while
 * switches, engine and skids need VehicleBase. Without a parent, X is also carried forward between
 * updates by speed and acceleration.
 */
using Game.Vehicles;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

// What the other players receive and show.
public sealed partial class NetworkVehicle
{
    private float[] _wheelsPos = [];
    private float[] _wheelsRot = [];

    /// <summary>The last position received, with x carried on by the speed and the acceleration.</summary>
    private Vector3 _simulatedPosition;

    /// <summary>The received position, smoothed.</summary>
    private Vector3 m_localPosition;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (isMine)
            {
                Target.LocalPosition = value;
                return;
            }

            // For another player's vehicle, setting the position moves nothing at once. It gives
            // the smoother a new target and restarts the reckoning from the received place;
            // PlayBackPosition does the moving.
            GetSmoothSync(PositionSmoother).Configure(() => m_localPosition, value, KeepPosition);
            _simulatedPosition = value;
        }
    }

    public override void DeserializeData(ParameterMap parameters, bool mainValuesOnly)
    {
        base.DeserializeData(parameters, mainValuesOnly);
        if (mainValuesOnly)
            return;

        ReadMotion(parameters);
        if (VehicleBase is not { } built)
            return;

        ReadSwitches(parameters);
        if (built is LandVehicleBehavior vehicle)
            ReadEngine(parameters, vehicle);
        ReadSkids(parameters.Get<byte[]>(ParameterCodes.WheelsSkid) ?? [], built.Wheels.skiddingRatio);
    }

    private static void ReadSkids(byte[] received, float[] ratios)
    {
        // Undoes the packing in WriteWheels: 127 becomes about 0.498 and 255 becomes 1. Ratios
        // beyond the shorter array keep their values.
        for (var i = 0; i < Math.Min(received.Length, ratios.Length); i++)
            ratios[i] = received[i] / (float)byte.MaxValue;
    }

    private void KeepPosition(Vector3 position)
    {
        // While PoseFitsParent is false, smoothed values are dropped and the last accepted
        // position stays.
        if (PoseFitsParent)
            m_localPosition = position;
    }

    private void ReadMotion(ParameterMap parameters)
    {
        acceleration = Read(parameters, ParameterCodes.Acceleration, acceleration);
        velocity = Read(parameters, ParameterCodes.Velocity, velocity);
        if (parameters.ContainsKey(ParameterCodes.FloorHeight))
            floorHeight = parameters.Get<float>(ParameterCodes.FloorHeight);
        if (parameters.Get<Vector2[]>(ParameterCodes.WheelsPos) is { } hubs)
            SmoothWheels("w_pos_", ref _wheelsPos, Array.ConvertAll(hubs, static hub => hub.Y));
        if (parameters.Get<float[]>(ParameterCodes.WheelsRot) is { } angles)
            SmoothWheels("w_rot_", ref _wheelsRot, angles);
    }

    /// <summary>The first values say how many wheels there are; any beyond those are ignored.</summary>
    private void SmoothWheels(string prefix, ref float[] shown, float[] received)
    {
        // A lambda cannot capture a ref parameter, hence the local. The smoothers keep writing to
        // this array, so it must not be replaced once it has a length. If 4 values come first and
        // 6 later, the last 2 are ignored; if only 2 come, the other wheels keep their earlier
        // targets.
        var values = shown = shown.Length == 0 ? new float[received.Length] : shown;
        for (var i = 0; i < Math.Min(values.Length, received.Length); i++)
        {
            // The loop variable is shared by all the lambdas, so each needs its own copy of the
            // index; otherwise they would all use the value that ended the loop.
            var wheel = i;
            GetSmoothSync($"{prefix}{wheel}").Configure(() => values[wheel], received[wheel], value => values[wheel] = value);
        }
    }

    private void ReadSwitches(ParameterMap parameters)
    {
        keyState = Read(parameters, ParameterCodes.KeyState, (byte)keyState);
        engineOn = Read(parameters, ParameterCodes.EngineOn, engineOn);
        if (parameters.ContainsKey(ParameterCodes.Honk))
            honk = parameters.Get<bool>(ParameterCodes.Honk);
        if (parameters.ContainsKey(ParameterCodes.LightsMode))
            LightsController?.FromMask(parameters.Get<byte>(ParameterCodes.LightsMode));
    }

    private void ReadEngine(ParameterMap parameters, LandVehicleBehavior vehicle)
    {
        vehicle.cuttingRpm = Read(parameters, ParameterCodes.CuttingRpm, vehicle.cuttingRpm);
        // A missing value does not match the float pattern, so the smoother keeps its earlier
        // target.
        if (parameters.GetValueOrDefault(ParameterCodes.MotorRpm) is float rpm)
            GetSmoothSync("veh_rpm").Configure(() => vehicle.EngineRpm, rpm, value => vehicle.EngineRpm = value);
        if (parameters.GetValueOrDefault(ParameterCodes.AccelerationRatio) is float throttle)
            GetSmoothSync("veh_tps").Configure(() => vehicle.realTpsRatio, throttle, value => vehicle.realTpsRatio = value);
    }

    private void PlayBackWheels()
    {
        for (var i = 0; i < _shownWheels.Length; i++)
        {
            var wheel = _shownWheels[i];
            // Both arrays are empty until the first wheel data arrives, and until then the wheels
            // keep their pose. Only the height is replaced, so each wheel stays at its own place
            // along the vehicle.
            if (i < _wheelsPos.Length)
                wheel.LocalPosition = wheel.LocalPosition with { Y = _wheelsPos[i] };
            if (i < _wheelsRot.Length)
                wheel.Rotation = Rotations.Roll(_wheelsRot[i]);
        }
    }

    private void PlayBackPosition()
    {
        var x = m_localPosition.X;
        // At 20 m/s, 5 m/s² and a step of 0.02 s, the speed becomes 20.1 and the reckoned X moves
        // on by 0.402 m. Follow then closes 4% of the gap to it, or jumps if the gap exceeds 6.7
        // m. With a parent, the smoothed local X is used as it is.
        if (parent is null)
        {
            velocity += Clock.Step * acceleration;
            _simulatedPosition.X += Clock.Step * velocity;
            x = DeadReckoning.Follow(Target.LocalPosition.X, _simulatedPosition.X, velocity, Clock.Step);
        }

        Target.LocalPosition = m_localPosition with { X = x };
    }
}
