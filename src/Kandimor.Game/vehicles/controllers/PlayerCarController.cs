namespace Game.Vehicles;

/// <summary>The player's controller: from the launch on, the throttle stays open.</summary>
public sealed class PlayerCarController : CarController
{
    private const float DefaultRpmMatch = 0.5f;

    /// <summary>How far the shown engine speed follows the one that the road speed implies.</summary>
    public float fakeRpmMatch { get; set; } = DefaultRpmMatch;

    public bool launched { get; set; }

    /// <summary>The engine speed, drawn towards the road's, so that wheelspin does not call for a shift.</summary>
    public static float MatchedRpm(LandVehicleBehavior vehicle, float match = DefaultRpmMatch)
    {
        var engineRpm = vehicle.EngineRpm;
        if (vehicle.Gear == LandVehicleBehavior.Neutral)
            return engineRpm;

        var roadRpm = vehicle.AbsSpeed / MathF.Max(vehicle.TopGearSpeed, 1) * vehicle.MaxEngineRpm;
        return Maths.Lerp(engineRpm, Maths.Lerp(engineRpm, roadRpm, vehicle.ClutchRatio), match);
    }

    public override float GetCurrentMotorRpm() => MatchedRpm(Vehicle, fakeRpmMatch);

    public override void Initialize()
    {
        base.Initialize();
        launched = false;
        Vehicle.ShiftGear(1);
    }

    public override void Accelerator(bool down)
    {
        if (!launched)
            base.Accelerator(down);
    }

    public void Launch()
    {
        (clutchDown, acceleratorDown, launched) = (false, true, true);
        Vehicle.SetBrakes(0);
        Vehicle.launchControl = false;
    }
}
