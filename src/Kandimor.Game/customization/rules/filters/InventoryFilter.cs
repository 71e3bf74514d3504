/*
 * Passes when the target has an inventory whose items meet the three lists; without an inventory
 * it fails, even if the lists are empty.
 */
using Vorlanix.Inventory;

namespace Vorlanix.Customization.Inventory;

/// <summary>Tests the items of an object's <see cref="ObjectInventory"/>.</summary>
public sealed class InventoryFilter : CustomizationFilter
{
    internal Item[] _hasAll = [];
    internal Item[] _hasAny = [];
    internal Item[] _hasNone = [];

    public override bool Filter(SceneObject target) =>
        target.TryGetInventory(out var inventory) && Meets([.. inventory.Instances.Values], _hasAll, _hasAny, _hasNone);
}
