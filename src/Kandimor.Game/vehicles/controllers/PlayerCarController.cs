namespace Game.Vehicles;

/// <summary>The player's controller: from the launch on, the throttle stays open.</summary>
public sealed class PlayerCarController : CarController
{
    /// <summary>How far the shown engine speed follows the one that the road speed implies, which steadies it in wheelspin.</summary>
    public float fakeRpmMatch { get; set; } = 0.5f;

    public bool launched { get; set; }

    public override float GetCurrentMotorRpm()
    {
        var engineRpm = Vehicle.EngineRpm;
        if (Vehicle.Gear == LandVehicleBehavior.Neutral)
            return engineRpm;

        var roadRpm = Vehicle.AbsSpeed / MathF.Max(Vehicle.TopGearSpeed, 1) * Vehicle.MaxEngineRpm;
        return Maths.Lerp(engineRpm, Maths.Lerp(engineRpm, roadRpm, Vehicle.ClutchRatio), fakeRpmMatch);
    }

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
