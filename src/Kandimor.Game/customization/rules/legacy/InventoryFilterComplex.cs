/*
 * Collects the items fitted to the vehicle, leaving out fittings without one, and holds them
 * against the three lists; a target without the vehicle component fails.
 */
using Inventory;
using Vehicles;

namespace Vorlanix.Customization.Legacy;

/// <summary>Tests the items that are fitted to a vehicle.</summary>
public sealed class InventoryFilterComplex : CustomizationFilter
{
    internal Item[] _hasAll = [];
    internal Item[] _hasAny = [];
    internal Item[] _hasNone = [];

    public override bool Filter(SceneObject target) => target.Find<VehicleCustManagerOld>() is { } vehicle
        && Meets([.. vehicle.Inventory.Select(fitted => fitted.item).OfType<Item>()], _hasAll, _hasAny, _hasNone);
}
