using Item = global::Inventory.Item;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>One model of the vehicle catalogue, built from a graphic inside a base template or from a full template.</summary>
public sealed class VehicleSettings : Asset
{
    /// <summary>Where the asset library keeps the entries, each under its id.</summary>
    public const string ResourceFolder = "vehicles/";

    internal string _id = "";
    internal Categories _category;
    internal LoadTypes _loadType = LoadTypes.None;
    internal VehicleTypes _vehicleType;
    internal bool _storeHidden;
    internal Template? _prefab;
    internal Template? _graphic;
    internal Template? _dummyPrefab;

    public enum Categories
    {
        Hatchback,
        Sedan,
        Coupe,
        StationWagon,
        Pickup,
        Van,
        Sport,
        SUV,
        Convertible,
        Motorcycle,
        Trailer,
        Truck,
    }

    public enum VehicleTypes
    {
        None = -1,
        Car,
        Moto,
        Trailer,
        Truck,
    }

    public enum LoadTypes
    {
        None = -1,
        Car,
        Moto,
        Trailer,
    }

    public string Id => _id;
    public Categories Category => _category;

    /// <summary>The kind of vehicle that this one can carry or tow.</summary>
    public LoadTypes LoadType => _loadType;

    public VehicleTypes VehicleType => _vehicleType;
    public bool StoreHidden => _storeHidden;

    /// <summary>The full template; an entry that has a graphic has none.</summary>
    public Template? Prefab => _graphic is null ? _prefab : null;

    public Template? Graphic => _graphic;

    /// <summary>A light stand-in for vehicles that are not simulated.</summary>
    public Template? DummyPrefab => _dummyPrefab;

    public Sprite? Icon { get; set; }

    /// <summary>The stock items; like the prices, filled from the backend at login.</summary>
    public List<Item> inventory { get; set; } = [];

    public int bodyPriceDiamonds { get; set; }
    public int partsPriceDiamonds { get; set; }
    public int priceDiamonds { get; set; }
}
