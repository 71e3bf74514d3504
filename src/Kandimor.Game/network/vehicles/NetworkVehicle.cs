using Game.Vehicles;
using Inventory;
using Kandimor.NetworkV2.Common;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.NetworkV2.Client;

/// <summary>A vehicle in a room. Its owner drives it and reports on it; the others play the reports back.</summary>
public sealed partial class NetworkVehicle : NetworkItem
{
    /// <summary>How far an attached interest area leads the vehicle, in seconds of travel.</summary>
    private const float InterestLead = 1f / 7;

    internal RawVehicleInstancer _vehicleInstancer = null!;

    private float m_floorHeight;

    /// <summary>The built vehicle, which may be a trailer.</summary>
    [Transient]
    public BasicVehicleBahavior? VehicleBase { get => field.OrNull(); set; }

    [Transient]
    public VehicleCustManagerOld? NewVehicleCust { get => field.OrNull(); set; }

    [Transient]
    public PassangerManager? VehicleCharsMngr { get; set; }

    [Transient]
    public LightsController? LightsController { get; set; }

    /// <summary>The effects of another player's vehicle, or of its placeholder, that are told where the floor is.</summary>
    [Transient]
    public IStaticFloorHeight[] VehicleEffects { get; set; } = [];

    public VehicleTypes vehicleType { get; private set; }

    /// <summary>Metres a second along the road.</summary>
    public float velocity { get; private set; }

    public float acceleration { get; private set; }

    /// <summary>Null until it is built, and for a trailer.</summary>
    public LandVehicleBehavior? Vehicle => VehicleBase as LandVehicleBehavior;

    [Transient]
    public bool honk
    {
        get => Vehicle is { Honk: true };
        set => Vehicle?.Honk = value;
    }

    [Transient]
    public bool engineOn
    {
        get => Vehicle is { EngineOn: true };
        set
        {
            if (value)
                Vehicle?.Ignition();
            else if (engineOn)
                Vehicle?.TurnOff();
        }
    }

    [Transient]
    public int keyState
    {
        get => Vehicle?.keyState ?? LandVehicleBehavior.KeyOff;
        set => Vehicle?.keyState = value;
    }

    /// <summary>A new value is eased into.</summary>
    [Transient]
    public float floorHeight
    {
        get => m_floorHeight;
        set => GetSmoothSync("floor_height").Configure(() => m_floorHeight, value, height => m_floorHeight = height);
    }

    public override SceneObject Target => VehicleBase?.Object ?? base.Target;

    public override Vector3 InterestAreaPosition => Position + Vector3.UnitX * velocity * InterestLead;

    /// <summary>A vehicle is never mirrored, so it has no scale to send.</summary>
    public override Vector2? Scale
    {
        get => null;
        set { }
    }

    public override float Size
    {
        get => 1;
        set
        {
            if (parent is null)
                Target.LocalScale = new Vector3(value);
        }
    }

    /// <summary>Shared by all vehicles of the run.</summary>
    internal static SceneObject? parkingCollidersRoot { get => field.OrNull(); private set; }

    public override Vector3 GetTopPosition() => Target.Position + new Vector3(Bounds.Center.X, Bounds.Max.Y, 0);

    public override Vector3 GetBottomPosition()
    {
        if (VehicleBase is not { } built)
            return Target.Position + new Vector3(Bounds.Center.X, Bounds.Min.Y, 0);

        var lowest = float.MaxValue;
        foreach (var wheel in built.Wheels.Wheels)
            lowest = MathF.Min(lowest, wheel.Wheel.Position.Y - wheel.Radius);
        return Target.Position with { Y = lowest };
    }

    /// <summary>Nothing is saved from a room: the server takes a vehicle's parts from its owner's account.</summary>
    public void SaveVehicleData(string instance, string? customization, ItemInstance[] inventory)
    {
    }

    protected override void OnStart()
    {
        if (parkingCollidersRoot is null)
            (parkingCollidersRoot = new SceneObject("parking_colliders").Spawn()).MakePersistent();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isMine && Vehicle is { } vehicle)
            WatchEngine(vehicle);
        foreach (var effect in VehicleEffects)
            effect.SetStaticFloorHeight(m_floorHeight);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (isMine)
        {
            MeasureMotion();
            HoldUnlessDriven();
        }
        else
        {
            PlayBackWheels();
            PlayBackPosition();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (vehicleLoad is { } load)
            load.LeaveCarrier(destroy: false);
        else
            LeaveCarrier(destroy: true);
        VehicleBase?.Object.Destroy();
    }
}
