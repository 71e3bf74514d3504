using Inventory;
using Kandimor.Shared.Catalogue;
using Vehicles;

namespace UI;

/// <summary>Which parts go together on a vehicle: the rule that the server holds to, and what the workshop adds to it.</summary>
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

    private static ItemListing? ListingOf(Item? item) => item is null ? null : ItemCatalogue.Find(item.ID);

    /// <summary>Whether the rim is made in a size that the wheel's tyre takes.</summary>
    public static bool Fits(RimItem rim, VehicleCustManagerOld vehicle, int wheel) =>
        rim.maxSize >= vehicle.GetMinTireRimSize(wheel) && vehicle.GetMaxTireRimSize(wheel) >= rim.minSize;

    /// <summary>Whether the car has a bay where the drivetrain wants its engine.</summary>
    public static bool Fits(CarDrivetrainItem drivetrain, CarCustManager.PerformanceSettings car) =>
        drivetrain.GetEngineLocation() == CarDrivetrainItem.EngineLocations.Front ? car.HasFrontBay : car.HasRearBay;
}
