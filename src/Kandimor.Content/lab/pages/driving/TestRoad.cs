/*
 * Swaps stock vehicles in and out of one road and works the one that stands there. OnStart calls
 * Drive with the starter vehicle, and Drive replaces the vehicle and any load left from before;
 * ToggleLoad and Overturn then act on the vehicle it stored. The _hud and _camera fields must be
 * set before the component starts, because Drive hands the vehicle to the HUD and OnEndOfFrame
 * moves the camera.
 */
using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Kandimor.Shared.Catalogue;
using UI;
using Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Lab;

/// <summary>Puts any vehicle on the road with its controls live and nobody in it, and keeps the camera on it.</summary>
internal sealed class TestRoad : Component
{
    public const float HalfLength = 2400;

    private const float SteeringSensitivity = 0.05f;
    private const float RoofDrop = 1.2f;

    /// <summary>
    /// 100 units in from the low end of the road: 100 - 2400 = -2300 on X.
    /// </summary>
    private static readonly Vector3 Start = new(100 - HalfLength, 0, 0);

    internal HudSelector _hud = null!;
    internal SceneObject _camera = null!;

    private SceneObject? _load;

    public LandVehicleBehavior Vehicle { get; private set; } = null!;

    /// <summary>How often the exhaust has popped.</summary>
    public int Pops { get; private set; }

    /// <summary>The names of the lenses that are switched on.</summary>
    public string LitLamps => string.Join(
        ' ', Vehicle.FindAllBelow<SpriteRendererLightModule>().Where(lamp => lamp.IsOn).Select(lamp => lamp.Object.Name));

    public void Drive(string vehicleId)
    {
        // The first call finds neither a load nor a vehicle, hence the null checks. The old
        // vehicle goes before the new one is spawned, as both use the same spot.
        _load?.Destroy();
        Vehicle?.Object.DestroyNow();

        var vehicle = StockVehicles.Spawn(vehicleId, Start, "suspension_air");
        vehicle.Add(new LegacySteering2D { Sensitivity = SteeringSensitivity });
        vehicle.Get<VehicleInputs>().Enabled = vehicle.Get<VehicleOutputs>().Enabled = true;
        (Vehicle, Pops) = (vehicle.Get<LandVehicleBehavior>(), 0);
        Vehicle.onPops += _ => Pops++;
        Vehicle.Ignition();
        for (var wheel = 0; wheel < Vehicle.Wheels.Wheels.Length; wheel++)
            Vehicle.Wheels.SetSuspensionHeight(1, wheel, teleportWheel: false);
        _hud.SetVehicle(vehicle);
    }

    /// <summary>Gives a carrier what it is made to carry, or takes that away again.</summary>
    public void ToggleLoad()
    {
        if (Vehicle.FindBelow<VehicleLoadManager>() is not { } carrier)
            return;
        if (carrier.loaded)
        {
            carrier.RemoveLoad(destroy: true);
            return;
        }

        _load = StockVehicles.Spawn(LoadFor(carrier.loadType), Start);
        carrier.UpdateLoad(_load, destroyPrevious: true, disablePhysics: true, setParent: true);
        // The load takes over the carrier's velocity, so that loading on the move does not start
        // its bodies at another speed.
        _load.FindAllBelow<Body>().ForEach(body => body.Velocity = Vehicle.Rigidbody!.Velocity);
    }

    public void Overturn()
    {
        // The lift of 1.2 makes room for the roof, which the half turn brings underneath.
        Vehicle.Object.Position += Vector3.UnitY * RoofDrop;
        Vehicle.Object.Rotation = Rotations.Roll(180);
    }

    protected override void OnStart()
    {
        Variables.OnFoot.Value = false;
        Drive(VehicleCatalogue.StarterId);
    }

    /// <summary>
    /// Y and Z keep the values the page gave the camera, so a jump or a change of lane does not
    /// move the view.
    /// </summary>
    protected override void OnEndOfFrame() => _camera.Position = _camera.Position with { X = Vehicle.Object.Position.X };

    private static string LoadFor(VehicleLoadManager.LoadTypes kind) => kind switch
    {
        VehicleLoadManager.LoadTypes.Car => VehicleCatalogue.StarterId,
        VehicleLoadManager.LoadTypes.Moto => "sportbike",
        _ => "trailer",
    };
}
