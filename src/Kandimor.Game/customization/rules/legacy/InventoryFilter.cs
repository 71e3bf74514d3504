using Inventory;
using Vehicles;

namespace Vorlanix.Customization.Legacy;

/// <summary>Passes for a vehicle that has one item fitted.</summary>
public sealed class InventoryFilter : CustomizationFilter
{
    internal Item? _item;

    public Sprite? Icon => _item?.icon;

    public override bool Filter(SceneObject target) =>
        _item is not null && Array.Exists(target.Get<VehicleCustManagerOld>().Inventory, fitted => fitted.item == _item);
}
