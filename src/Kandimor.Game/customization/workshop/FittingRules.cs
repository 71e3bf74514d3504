using Inventory;
using Kandimor.Shared.Catalogue;
using Vehicles;

namespace UI;

/// <summary>
/// Which parts go together on a vehicle, as the workshop asks it of the catalogue's rules: the rules that the server
/// holds to when the vehicle is saved.
/// </summary>
public static class FittingRules
{
    /// <summary>
    /// The fitted parts of the kinds that would be too many with the item added, which leave it no place; none when it may
    /// be added. Parts that are not in the catalogue are not counted.
    /// </summary>
    public static ItemInstance[] InTheWayOf(Item item, IReadOnlyList<ItemInstance> fitted)
    {
        var crowded = Fitting.Crowded([.. fitted.Select(part => part.item).Append(item).Select(ListingOf).OfType<ItemListing>()]);
        return crowded.Count == 0 ? [] : [.. fitted.Where(part => ListingOf(part.item) is { } listing && crowded.Contains(listing.Kind))];
    }

    /// <summary>Whether the rim is made in a size that the wheel's tyre takes.</summary>
    public static bool Fits(RimItem rim, VehicleCustManagerOld vehicle, int wheel) =>
        new RimSizes(rim.minSize, rim.maxSize).Meets(new(vehicle.GetMinTireRimSize(wheel), vehicle.GetMaxTireRimSize(wheel)));

    /// <summary>Whether the wheel's rim, when it has one, still fits its tyre made larger or smaller by the percentage.</summary>
    public static bool KeepsRim(VehicleCustManagerOld vehicle, int wheel, float percent) =>
        vehicle.SizingAt(wheel, percent) is not { Rim: { } rim } sizing
        || new RimSizes(rim.minSize, rim.maxSize).Meets(sizing.TireRims);

    /// <summary>Whether the car has a bay where the drivetrain wants its engine.</summary>
    public static bool Fits(CarDrivetrainItem drivetrain, CarCustManager.PerformanceSettings car) =>
        drivetrain.GetEngineLocation() == CarDrivetrainItem.EngineLocations.Front ? car.HasFrontBay : car.HasRearBay;

    /// <summary>
    /// Whether the part has room in the engine bay beside the fitted ones. A vehicle that is not sold has what the parts
    /// leave free of the bay of its graphic.
    /// </summary>
    public static bool HasRoomFor(Item item, CarCustManager car) =>
        (car.Settings.listing, ListingOf(item)) is ({ } vehicle, { } part)
            ? Fitting.HasRoomFor(part, vehicle, car.Inventory.Select(fitted => ListingOf(fitted.item)).OfType<ItemListing>())
            : item is not PerformanceItem performance || performance.volume <= car.FreeEngineBaySize;

    /// <summary>
    /// The rules that the vehicle as it stands breaks, beside the parts that it was saved with: what the server would refuse.
    /// None for a vehicle that is not sold.
    /// </summary>
    public static IReadOnlySet<Misfit> Misfits(VehicleCustManagerOld vehicle, IEnumerable<ItemInstance> saved) =>
        vehicle.Settings.listing is { } listing
            ? Fitting.Misfits(
                listing, Listed(saved), Listed(vehicle.Inventory), [.. Enumerable.Range(0, Fitting.Wheels).Select(vehicle.GetTireSizeVariation)])
            : new HashSet<Misfit>();

    private static ItemListing[] Listed(IEnumerable<ItemInstance> parts) => [.. parts.Select(part => ListingOf(part.item)).OfType<ItemListing>()];

    private static ItemListing? ListingOf(Item? item) => item is null ? null : ItemCatalogue.Find(item.ID);
}
