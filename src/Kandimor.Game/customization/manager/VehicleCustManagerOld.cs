using Game.Managers;
using Game.Vehicles;
using Inventory;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;

namespace Vehicles;

/// <summary>Turns a vehicle's fitted items and customization record into what the vehicle has and shows.</summary>
public partial class VehicleCustManagerOld : Component, IDataConsumer
{
    private const string NoLoad = "None";

    internal VehicleSettings _settings = new();

    /// <summary>Every object that a rebuild made, by its key.</summary>
    private readonly Dictionary<string, SceneObject> _currentInstances = [];

    private LandVehicleBehavior? _landVehicleBehavior;
    private WheelsBehavior? _wheelsBehavior;
    private Body? _rigidbody;
    private bool _initialized;

    public enum TractionTypes
    {
        FWD,
        RWD,
        AWD,
    }

    public enum MotorLocations
    {
        Front,
        Rear,
    }

    public VehicleSettings Settings => _settings;

    /// <summary>The fitted items. One that this version of the game does not know stays listed and has no effect.</summary>
    public ItemInstance[] Inventory { get; set; } = [];

    public CustomSettings CustomSettings { get; private set; } = [];

    /// <summary>False for a vehicle that is only shown.</summary>
    public bool PhysicsEnabled { get; set; } = true;

    /// <summary>The player whose livery the vehicle shows; until one is given, the player who is signed in.</summary>
    public string ownerBackendId { get => field is "" ? BackendManager.PlayerId : field; set; } = "";

    /// <summary>In the workshop every suspension's height can be tried out.</summary>
    public bool InWorkshop { get; set; }

    public VehicleLoadManager? LoadManager { get; private set; }

    public Body? rigidbody => _rigidbody = _rigidbody.OrNull() ?? Find<Body>();
    public WheelsBehavior WheelsBehaviour => _wheelsBehavior ??= Get<WheelsBehavior>();

    /// <summary>The first-generation vehicle on the same object; null on a vehicle of the modular powertrain.</summary>
    public LandVehicleBehavior? landVehicleBehavior => _landVehicleBehavior = _landVehicleBehavior.OrNull() ?? Find<LandVehicleBehavior>();

    public virtual void ConfigureData(SceneObject graphic)
    {
        _settings._bodyWeight = RequireCarData(graphic).BodyWeight;
        _colors = Require<ColorsData>(graphic, nameof(ColorsData)).Colors;

        var allowed = Require<CustomizationData>(graphic, nameof(CustomizationData));
        _settings.listing = allowed.Listing;
        _settings.allowedTiresItems = allowed.TireItems;
        _settings.allowedRimsItems = allowed.RimItems;
        _settings.allowedAestheticItems = allowed.AestheticItems;
        _settings.allowedPerfItems = allowed.PerformanceItems;

        if (graphic.FindBelow<PrefabsData>(includeInactive: true) is { } groups)
            _prefabs = groups.Prefabs;
    }

    public void LoadCustomization(IEnumerable<string> itemIds, string? record) =>
        LoadCustomization(itemIds.Select(id => new ItemInstance("", id)), record);

    public virtual void LoadCustomization(IEnumerable<Item> items, string? record) =>
        LoadCustomization(items.Select(item => new ItemInstance("", item)), record);

    /// <exception cref="System.Text.Json.JsonException">The record is malformed; nothing has been rebuilt.</exception>
    public virtual void LoadCustomization(IEnumerable<ItemInstance> instances, string? record)
    {
        Initialize();
        Inventory = [.. instances];
        Enabled = true;

        var (colors, settings) = CustomizationRecord.Parse(record);
        if (colors is not null)
            ReadColors(colors);
        CustomSettings = settings ?? CustomSettings;

        UpdateCustomization();
    }

    /// <summary>Rebuilds everything from <see cref="Inventory"/> and <see cref="CustomSettings"/>.</summary>
    public virtual void UpdateCustomization()
    {
        Initialize();
        UpdateSuspensions();
        UpdateTires();
        UpdateMass();
        UpdateWheelGraphics();
        UpdateAesthetics();
        UpdateDecals();
        UpdateLivery();
        UpdateColors(Object);

        LoadManager = FindBelow<VehicleLoadManager>();
        CustomSettings[CustomSettings.IsDrivable] = IsVehicleDrivable();
        CustomSettings[CustomSettings.LoadType] = LoadManager?.loadType.ToString() ?? NoLoad;
    }

    /// <summary>Whether every wheel has a tyre and a rim that fits it, and no item is fitted twice.</summary>
    public virtual bool IsVehicleDrivable() =>
        !HasItemFittedTwice()
        && CountFitted<TireItem>() == Wheels.Length
        && CountFitted<RimItem>() == Wheels.Length
        && Enumerable.Range(0, Wheels.Length).All(wheel => GetRimSize(wheel) > 0);

    /// <summary>The customization record of the vehicle as it stands.</summary>
    public string GetData() => new CustomizationRecord(WriteColors(), CustomSettings).ToJson();

    /// <summary>The mass of the body, the wheels and all else that hangs on the vehicle, in kilograms.</summary>
    public float GetTotalWeight() => FindAllBelow<Body>().Sum(body => body.Mass);

    /// <summary>Makes the vehicle one that is only shown. Call it before the first load, which builds the wheels.</summary>
    public void TurnPhysicsOff()
    {
        PhysicsEnabled = WheelsBehaviour.physicsEnabled = Get<BasicVehicleBahavior>().physicsEnabled = false;
        rigidbody?.Simulated = false;
    }

    protected override void OnStart()
    {
        Initialize();
        WheelsBehaviour.HeightChanged.AddListener(StoreSuspensionHeight);
    }

    protected static CarData RequireCarData(SceneObject graphic) => Require<CarData>(graphic, "VehicleData");

    protected int CountFitted<T>()
        where T : Item => Inventory.ItemsOf<T>().Count();

    private static T Require<T>(SceneObject graphic, string name)
        where T : Component =>
        graphic.FindBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{name} component not found in {graphic.Name}");

    private void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        _tireSizes = [.. Wheels.Select(wheel => Fitting.Diameter(wheel.Radius))];
        _rimSizes = [.. Wheels.Select(wheel => wheel.RimSize)];
    }

    private void UpdateMass()
    {
        if (PhysicsEnabled)
            rigidbody?.Mass = _settings._bodyWeight + Inventory.ItemsOf<PerformanceItem>().Sum(item => item.weight);
    }

    private bool HasItemFittedTwice() =>
        Inventory.Where(item => !string.IsNullOrEmpty(item.instanceId)).CountBy(item => item.instanceId).Any(id => id.Value > 1);

    private void Change(string setting, object value)
    {
        CustomSettings[setting] = value;
        UpdateCustomization();
    }

    /// <summary>Puts an inert object on the vehicle's layer and under the parent, and remembers it.</summary>
    private SceneObject Mount(string key, SceneObject part, SceneObject parent) =>
        _currentInstances[key] = part.OnLayer(Object.Layer).Spawn(parent);

    private void Unmount(string key)
    {
        if (_currentInstances.Remove(key, out var part))
            part.Destroy();
    }

    private bool IsMounted(string key) => _currentInstances.GetValueOrDefault(key).IsAlive();

    private static SpriteRenderer DiffuseSprite(Sprite? sprite, int order) =>
        new() { Sprite = sprite, SortingOrder = order, Material = Game.Settings.Settings.materials.diffuse };
}
