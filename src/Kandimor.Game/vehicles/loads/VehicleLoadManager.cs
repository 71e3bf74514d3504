using Game.Vehicles;

namespace Vehicles;

/// <summary>A carrier's load point: straps a car to a bed or a motorcycle against a stop, or hitches a trailer.</summary>
public sealed partial class VehicleLoadManager : Component
{
    private const string LoadSortingLayer = "Load";

    public LoadTypes loadType;

    /// <summary>Drawn over each wheel of a load, with the children "left" and "right".</summary>
    public Template? wheelStrapPrefab;

    /// <summary>Shown while there is no load.</summary>
    public SceneObject? looseStraps;

    private readonly List<Body> rigidbodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<SceneObject> straps = [];
    private SceneObject? loadInstance;
    private float loadMass;
    private VehicleCustManagerOld? _myCustMngr;
    private Body? _rigidbody;
    private bool _initialized;

    public enum LoadTypes
    {
        Car,
        Moto,
        Trailer,
    }

    public bool loaded { get; private set; }

    /// <summary>The carrier, which the load becomes a child of.</summary>
    public SceneObject? Root { get; private set; }

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        _rigidbody = FindAbove<Body>();
        _myCustMngr = FindAbove<VehicleCustManagerOld>();
        Root = _myCustMngr?.Object;
    }

    /// <summary>Loads a vehicle in place of the present load.</summary>
    /// <param name="instance">The vehicle to load.</param>
    /// <param name="destroyPrevious">Whether the present load is destroyed rather than set free.</param>
    /// <param name="disablePhysics">Hands the load's physics to the carrier: its mass, or for a trailer a hinge.</param>
    /// <param name="setParent">Has no effect; a load always becomes the carrier's child.</param>
    public void UpdateLoad(SceneObject instance, bool destroyPrevious, bool disablePhysics, bool setParent)
    {
        Initialize();
        if (loaded)
            RemoveLoad(destroyPrevious);

        loadInstance = instance;
        foreach (var part in instance.Tree())
            part.Layer = Object.Layer;

        // Wheels that got their bodies only after this would fall off the bed.
        var wheels = instance.Get<WheelsBehavior>();
        wheels.Initialize();
        if (disablePhysics && loadType != LoadTypes.Trailer)
            SuspendPhysics(instance);

        instance.Parent = Object;
        instance.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (loadType == LoadTypes.Trailer)
            Hitch(instance, hinge: disablePhysics);
        else
            Stow(instance, wheels.Wheels);

        instance.Parent = Root;
        loaded = true;
        _rigidbody?.Mass += loadMass;
    }

    public void RemoveLoad(bool destroy)
    {
        Initialize();
        if (destroy)
            loadInstance?.Destroy();
        else if (loadInstance.IsAlive())
            SetFree(loadInstance);

        straps.ForEach(static strap => strap.Destroy());
        looseStraps?.Active = true;
        _rigidbody?.Mass -= loadMass;

        straps.Clear();
        rigidbodies.Clear();
        colliders.Clear();
        (loadInstance, loadMass, loaded) = (null, 0f, false);
    }

    protected override void OnStart() => Initialize();

    private static void ShowAsLoad(SceneObject vehicle, bool carried)
    {
        vehicle.Find<SortGroup>()?.SortingLayer = carried ? LoadSortingLayer : DrawLayers.Default;
        vehicle.FindBelow<ShadowEffect>(includeInactive: true)?.Object.Active = !carried;

        var sounds = vehicle.Find<LandVehicleSoundFX>();
        if (carried)
            sounds?.StopAll();
        sounds?.Enabled = !carried;
    }

    private void SuspendPhysics(SceneObject vehicle)
    {
        rigidbodies.AddRange(vehicle.FindAllBelow<Body>().Where(body => body.Simulated));
        colliders.AddRange(vehicle.FindAllBelow<Collider>().Where(collider => collider.Enabled));
        loadMass = rigidbodies.Sum(body => body.Mass);
        SwitchPhysics(on: false);
    }

    private void SwitchPhysics(bool on)
    {
        rigidbodies.ForEach(body => body.Simulated = on);
        colliders.ForEach(collider => collider.Enabled = on);
    }

    private void SetFree(SceneObject vehicle)
    {
        SwitchPhysics(on: true);
        vehicle.Parent = null;
        ShowAsLoad(vehicle, carried: false);
    }

    private void Stow(SceneObject vehicle, WheelsBehavior.WheelSettings[] wheels)
    {
        if (loadType == LoadTypes.Car)
            PlaceOnBed(vehicle, wheels);
        else
            PlaceAgainstStop(vehicle, wheels[0]);

        ShowAsLoad(vehicle, carried: true);
        if (wheelStrapPrefab is not null)
            straps.AddRange(wheels.Select(wheel => Strap(wheelStrapPrefab, wheel)));
        looseStraps?.Active = false;
    }

    private SceneObject Strap(Template template, WheelsBehavior.WheelSettings wheel)
    {
        var strap = template.Instantiate(Object);
        var hub = strap.PointToLocal(wheel.Wheel.Position);
        strap.Child("left")?.LocalPosition = hub - Vector3.UnitX * wheel.Radius;
        strap.Child("right")?.LocalPosition = hub + Vector3.UnitX * wheel.Radius;
        _myCustMngr?.UpdateColors(strap);
        return strap;
    }
}
