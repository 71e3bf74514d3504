using Game.Others;
using Game.Vehicles;
using Kandimor.Content.Catalogue;

namespace Kandimor.Content.Lab;

/// <summary>Revs one of the game's vehicles in neutral, freely or held at a speed as on a brake.</summary>
internal sealed class VehicleSoundBench : Component
{
    internal ProvingGround _ground = null!;

    public LandVehicleBehavior Vehicle { get; private set; } = null!;

    public float Throttle { get; set; }

    /// <summary>0 lets the engine find its own speed.</summary>
    public float HeldRpm { get; set; }

    public void Show(string vehicleId, params string[] extras)
    {
        _ground.Followed?.DestroyNow();
        _ground.Followed = StockVehicles.Spawn(vehicleId, Vector3.UnitX, extras);
        Vehicle = _ground.Followed.Get<LandVehicleBehavior>();
        (Vehicle as CarBehavior)?.GearShiftMode = CarBehavior.GearShiftModes.Manual;
    }

    /// <summary>Switches a running engine off, and otherwise holds the key until the engine catches.</summary>
    public void TurnKey()
    {
        if (Vehicle.EngineOn)
        {
            Vehicle.TurnOff();
            return;
        }

        Vehicle.TurnKey();
        Vehicle.TurnKey();
    }

    protected override void OnCreate() => Show("hatchback");

    protected override void OnPhysicsStep() => (Vehicle.TpsRatio, Vehicle.BrakeRatio) = (Throttle, 1);

    protected override void OnAfterPhysicsStep()
    {
        if (Vehicle.EngineOn && HeldRpm > 0)
            Vehicle.EngineRpm = HeldRpm;
    }

    protected override void OnDestroy() => MuteGameAudio.muteAudio = false;
}
