/*
 * Spawns a vehicle on the proving ground, starts it in first gear, and drives it from the Pedal
 * and Steering properties at each physics step. Show replaces the vehicle and remembers which load
 * belongs to it, and ToggleLoad then puts that load on or takes it off. The ride heights live in
 * shared variables, which outlast the vehicle and are applied again to each new one.
 */
using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Vehicles;

namespace Kandimor.Content.Lab;

/// <summary>Drives one car or truck on air suspension, with or without its load, by the values of a few sliders.</summary>
internal sealed class HaulageBench : Component
{
    internal ProvingGround _ground = null!;

    private string? _loadId;
    private SceneObject? _load;

    /// <summary>Above 0 the accelerator, below 0 the brake.</summary>
    public float Pedal { get; set; }

    public float Steering { get; set; }

    public CarBehavior Car { get; private set; } = null!;

    public void Show(string vehicleId, string? loadId)
    {
        _load?.Destroy();
        // Removed at once rather than later, because the next vehicle is spawned at the same spot
        // and the two would otherwise overlap.
        _ground.Followed?.DestroyNow();
        (_ground.Followed, _loadId) = (StockVehicles.Spawn(vehicleId, Vector3.Zero, "suspension_air"), loadId);

        Car = _ground.Followed.With(new LegacySteering2D()).Get<CarBehavior>();
        Car.GearShiftMode = CarBehavior.GearShiftModes.Automatic;
        Car.Ignition();
        Car.ShiftGear(1);
        BindHeightSliders();
        ToggleLoad();
    }

    public void ToggleLoad()
    {
        // Vehicles shown without a load, or without a load manager below them, end here, so the
        // button does nothing for them.
        if (_loadId is null || Car.FindBelow<VehicleLoadManager>() is not { } carrier)
            return;

        if (carrier.loaded)
        {
            carrier.RemoveLoad(destroy: true);
            return;
        }

        _load = StockVehicles.Spawn(_loadId, Vector3.Zero);
        carrier.UpdateLoad(_load, destroyPrevious: true, disablePhysics: true, setParent: true);
        // A load may be put on while driving, so its bodies take the vehicle's velocity instead of
        // starting at rest.
        _load.FindAllBelow<Body>().ForEach(body => body.Velocity = Car.Rigidbody!.Velocity);
    }

    /// <summary>
    /// Showing a vehicle on creation gives Car a value before physics steps and readouts use it.
    /// </summary>
    protected override void OnCreate() => Show("truck", "hatchback");

    protected override void OnPhysicsStep()
    {
        (Car.TpsRatio, Car.BrakeRatio) = (Pedal, -Pedal);
        // The value goes to the steering component as well as to the car, so the two stay equal.
        Car.Steering = Car.Get<LegacySteering2D>().Value = Steering;
    }

    private void BindHeightSliders()
    {
        // Read before the selection on the next line, which overwrites both variables.
        var (front, rear) = (Variables.FrontHeight.Value, Variables.RearHeight.Value);
        Variables.SelectedSuspension.Value = Variables.SuspensionControllers[^1];

        // Selecting a vehicle reads its heights, but here the new vehicle is to follow the sliders.
        (Variables.FrontHeight.Value, Variables.RearHeight.Value) = (front, rear);
        // Index 0 is the front axle and 1 the rear.
        Car.Wheels.SetSuspensionHeight(front, 0, teleportWheel: false);
        Car.Wheels.SetSuspensionHeight(rear, 1, teleportWheel: false);
    }
}
