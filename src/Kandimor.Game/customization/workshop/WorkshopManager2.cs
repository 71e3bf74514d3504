using Game.Vehicles;
using Inventory;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Builds the selected vehicle, holds it still and silent, and publishes it to the workshop's screens.</summary>
public sealed class WorkshopManager2 : Component
{
    // For a workshop with easels and a dynamometer of its own; the manager neither reads nor fills them.
    public SceneObject? vehiclePosition;
    public SceneObject? mainCanvas;
    public Template? easelPrefab;
    public bool runingDynoTest;
    public Vector2 powerPeak;
    public Vector2 torquePeak;
    public List<Vector2> powerCurvePoints = [];
    public List<Vector2> torqueCurvePoints = [];

    internal int _vehicleLayer;
    internal int _wheelsLayer;
    internal VehicleInstancer _vehicleInstancer = null!;
    internal WiredEvent<SceneObject> _onVehicleInstantiated = new();

    public static WorkshopManager2? instance { get => field.OrNull(); private set; }

    /// <summary>Null until it is built.</summary>
    public SceneObject? instancedVehicle { get; private set; }

    public VehicleCustManagerOld? custManager { get; private set; }

    public LandVehicleBehavior? landVehicleBehavior => custManager?.landVehicleBehavior;

    public LandVehicleSoundFX? soundFx => custManager?.Find<LandVehicleSoundFX>();

    /// <summary>The parts that the backend knows to be fitted, against which changes are priced.</summary>
    public List<ItemInstance> Inventory { get; set; } = [];

    /// <summary>The backend's id of the vehicle.</summary>
    public string? InstanceId { get; private set; }

    /// <summary>Does nothing: changes are stored only by their purchase.</summary>
    public void SaveCustomization() { }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(BuildVehicle());

    private static void Park(LandVehicleBehavior vehicle)
    {
        vehicle.Get<WheelsBehavior>().effectsEnabled = false;
        vehicle.lightsMode = 0;
        (vehicle.keyState, vehicle.CanDie, vehicle.isMine) = (LandVehicleBehavior.KeyOff, true, true);
        vehicle.BrakeRatio = vehicle.SecondaryBrakeRatio = 0;
    }

    private IEnumerator<Wait> BuildVehicle()
    {
        _vehicleInstancer.Instantiate(Prepare);
        // The vehicle gives its body its own constraints when it starts.
        yield return Wait.NextFrame;
        landVehicleBehavior?.Get<Body>().Locks |= BodyLocks.X;
    }

    private void Prepare(SceneObject vehicle)
    {
        instancedVehicle = vehicle;
        custManager = vehicle.Get<VehicleCustManagerOld>();
        Inventory = [.. custManager.Inventory];
        InstanceId = vehicle.Find<InstanceId>()?.Id;
        custManager.InWorkshop = true;

        if (landVehicleBehavior is { } land)
        {
            Park(land);
            vehicle.OnLayer(_vehicleLayer);
        }

        foreach (var wheel in vehicle.Find<WheelsBehavior>()?.Wheels ?? [])
            wheel.Wheel.Layer = _wheelsLayer;
        soundFx?.wheelsSounds.enabled = false;
        _onVehicleInstantiated.Invoke(vehicle);
    }
}
