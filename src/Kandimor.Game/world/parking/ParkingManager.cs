using Game.Vehicles;

namespace Game.Scenes;

/// <summary>Holds the player's vehicle in its parking slot. How a slot is come by is left to the subclass.</summary>
[RunOrder(100)]
public abstract class ParkingManager : Component
{
    /// <summary>How far along the road a vehicle drives before it has left a roadside slot.</summary>
    private const float PullOutDistance = 3;

    private const float DropHeight = 0.5f;

    internal ParkingTypes _parkingType;
    internal WiredEvent<Vector3> _onParkingSlotAssigned = new();

    protected uint _currentParkingId;
    protected ParkingLocation? _currentParkingSlot;

    private SceneObject? _activeVehicle;

    public enum ParkingTypes
    {
        None,
        RoadLeft,
        RoadRight,
        ParkingLot,
    }

    /// <summary>The manager that was enabled last.</summary>
    public static ParkingManager? Singleton { get; private set; }

    public static IReadOnlyDictionary<uint, ParkingLocation> ParkingSlotsReadOnly => ParkingSlots;

    public static WiredEvent OnParkingSlotsModified { get; } = new();

    /// <summary>Raised with the slot's position.</summary>
    public WiredEvent<Vector3> OnParkingSlotAssigned => _onParkingSlotAssigned;

    public ParkingLocation? CurrentParkingSlot => _currentParkingSlot.OrNull();

    public uint CurrentParkingId => CurrentParkingSlot?.ID ?? 0;

    /// <summary>The slots that others hold, as far as this manager knows.</summary>
    public List<uint> UsedParkingSlots { get; } = [];

    /// <summary>Cleared while something else, like a race, moves the vehicle.</summary>
    public bool Locked { get; set; } = true;

    /// <summary>Whether it can serve in this run.</summary>
    public virtual bool IsValid => true;

    /// <summary>Every enabled slot, in the order of registration.</summary>
    protected static OrderedDictionary<uint, ParkingLocation> ParkingSlots { get; } = [];

    public static void AddParkingSlot(ParkingLocation slot)
    {
        if (ParkingSlots.TryAdd(slot.ID, slot))
            OnParkingSlotsModified.Invoke();
        else
            Log.Error($"A parking slot with ID {slot.ID} is already registered.");
    }

    public static void RemoveParkingSlot(uint id)
    {
        if (ParkingSlots.Remove(id))
            OnParkingSlotsModified.Invoke();
        else
            Log.Warning($"Attempted to remove non-existing parking slot with ID: {id}");
    }

    /// <summary>Asks for a slot near a position; the result is the slot's position, or null.</summary>
    public abstract Task<Vector3?> RequestParkingSlot(Vector3 position);

    /// <summary>Asks for a slot by the position of the one with this id.</summary>
    public virtual Task<Vector3?> RequestParkingSlot(uint id)
    {
        if (ParkingSlots.TryGetValue(id, out var slot))
            return RequestParkingSlot(slot.Position);

        Log.Error($"Parking slot with ID {id} does not exist.");
        return Task.FromResult<Vector3?>(null);
    }

    public abstract void ReleaseParkingSlot();

    /// <summary>Sets the vehicle down in the current slot: still, braked and in neutral.</summary>
    public virtual void ConfigureVehicle(LandVehicleBehavior vehicle)
    {
        if (CurrentParkingSlot is not { } slot)
        {
            Log.Warning($"There is no parking slot to put {vehicle.Object.Name} in.");
            return;
        }

        vehicle.Object.Position = slot.Position + Vector3.UnitY * DropHeight;
        vehicle.Object.Rotation = slot.Rotation;
        vehicle.SecondaryBrakeRatio = 1;
        vehicle.BrakeRatio = 1;
        vehicle.Gear = LandVehicleBehavior.Neutral;
        foreach (var body in vehicle.FindAllBelow<Body>())
            body.Stop();
    }

    public virtual void SetActiveVehicle(SceneObject? vehicle) => _activeVehicle = vehicle;

    protected override void OnEnable() => Singleton = this;

    protected override void OnPhysicsStep()
    {
        if (!Locked || CurrentParkingSlot is not { } slot || !_activeVehicle.IsAlive())
            return;

        var position = _activeVehicle.Position;
        _activeVehicle.Position = _parkingType switch
        {
            ParkingTypes.RoadLeft => position with { Z = PullOut(slot, position.X, side: -1) },
            ParkingTypes.RoadRight => position with { Z = PullOut(slot, position.X, side: 1) },
            ParkingTypes.ParkingLot => position with { X = slot.Position.X },
            _ => position,
        };
    }

    /// <summary>The depth of a vehicle that eases from its slot towards the road, giving the slot up once it is clear.</summary>
    private float PullOut(ParkingLocation slot, float x, int side)
    {
        var progress = MathF.Abs(x - slot.Position.X) / PullOutDistance;
        if (progress <= 1)
            return slot.Position.Z + side * (1 - MathF.Cos(progress * MathF.PI)) / 2 * slot.Size.Z / 2;

        ReleaseParkingSlot();
        _currentParkingSlot = null;
        return slot.Position.Z + side;
    }
}
