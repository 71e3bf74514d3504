namespace Kandimor.Shared.Catalogue;

/// <summary>
/// A vehicle with the price of its bare body and the ids of its stock parts, front wheel first; the radius of its tyres as
/// they come, in metres; and its engine bay, which motorcycles and trailers lack.
/// </summary>
public sealed record VehicleListing(string Id, string ItemClass, int BodyPrice, IReadOnlyList<string> Bundle)
{
    public float TireRadius { get; init; }

    public EngineBay? EngineBay { get; init; }

    /// <summary>What its load mechanism carries: another vehicle, a motorcycle or a trailer.</summary>
    public Load Carries { get; init; }

    /// <summary>The vehicles whose rims it takes, and whose tyres besides the cars' own.</summary>
    public WheelFamily Wheels => ItemClass switch
    {
        VehicleClasses.Motos => WheelFamily.Moto,
        VehicleClasses.Trucks => WheelFamily.Truck,
        _ => WheelFamily.Car,
    };

    public int PartsPrice => Bundle.Sum(id => ItemCatalogue.Get(id).Price);

    /// <summary>What the shop asks: the body and every stock part.</summary>
    public int Price => BodyPrice + PartsPrice;
}

/// <summary>What a vehicle's load mechanism carries; its names are those that records store.</summary>
public enum Load
{
    None,
    Car,
    Moto,
    Trailer,
}

/// <summary>
/// Where the engine sits and how many litres the bay holds. A sealed bay keeps the parts that take room in it: some can
/// come out, none go in.
/// </summary>
public sealed record EngineBay(Bay Side, int Litres, bool Sealed = false);
