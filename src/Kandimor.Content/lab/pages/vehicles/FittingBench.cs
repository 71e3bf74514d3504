/*
 * Holds one built vehicle and changes it step by step. Show destroys the vehicle that stands
 * there, has the RawVehicleInstancer on the same object build another, and keeps its
 * VehicleCustManagerOld, which the other methods then read and change. Steps through a list use
 * After, and changes of items go through Refit, which keeps the vehicle. The fields must be filled
 * before OnStart, which makes the first call of Show; until then there is no manager to work on.
 */
using Game.Settings;
using Game.Vehicles;
using Inventory;
using Kandimor.Content.Catalogue;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Lab;

/// <summary>Keeps one vehicle on the floor, swaps its items and settings, and shows the record that results.</summary>
internal sealed class FittingBench : Component
{
    private static readonly uint[] Paints = [0x1F4FD8, 0xFFD23F, 0xF5392C, 0x14171F, 0xF4F6FA, 0x19B889, 0xFF5CA8];

    internal Label _record = null!;
    internal string _vehicleId = "";
    internal string[] _items = [];
    internal string _customization = "";
    internal float _floor;

    private VehicleCustManagerOld? _manager;

    private VehicleCustManagerOld Manager => _manager!;

    /// <summary>
    /// The next vehicle comes with its stock items and an empty record, so paint and sizes chosen
    /// for the last one are not carried over.
    /// </summary>
    public void NextVehicle()
    {
        var ids = Array.ConvertAll(Settings.vehicles, entry => entry.Id);
        _vehicleId = After(ids, _vehicleId);
        Show(Showroom.StockItems(_vehicleId).Select(instance => instance.item!.ID), "");
    }

    public void NextPaint(string tag)
    {
        // The vehicle must have a slot with this tag, or First throws. A colour that is not among
        // Paints, such as one from a record, steps to the first paint.
        var slot = Manager.Colors.First(slot => slot.tag == tag);
        slot.color = After(Array.ConvertAll(Paints, Color.Rgb), slot.color);
        Manager.UpdateColors(Manager.Object);
    }

    /// <summary>
    /// Replaces the fitted rims with two instances of the next accepted one. At least one rim must
    /// be fitted, since the first gives the starting point.
    /// </summary>
    public void NextRims()
    {
        var accepted = InventorySettings.FindItems(Manager.Settings.allowedRimsItems);
        var rim = After(accepted, Manager.Inventory.ItemsOf<RimItem>().First());
        Refit([.. Manager.Inventory.Where(instance => instance.item is not RimItem), new("", rim), new("", rim)]);
    }

    /// <summary>Steps through the items of a location, and through having none there.</summary>
    public void NextItemAt(string location)
    {
        // The leading null is the choice of having nothing there. With items A and B the steps run
        // none, A, B, none.
        Item?[] choices = [null, .. InventorySettings.instance.allItems.Where(item => item.Locations.Contains(location))];
        var fitted = Manager.Inventory.FirstOrDefault(instance => choices.Contains(instance.item));
        var kept = Manager.Inventory.Where(instance => instance != fitted);
        Refit(After(choices, fitted?.item) is { } next ? kept.Append(new("", next)) : kept);
    }

    public void NextWingFinish()
    {
        var wing = Manager.Inventory.ItemsOf<Item>().FirstOrDefault(item => item.Locations.Contains(PartLocations.Wing));
        // A wing with a single look is left alone; with three prefabs the option runs 0, 1, 2, 0.
        if (wing is not null && Manager.ContainsMultipleAestheticOptions(wing, out var group))
            Manager.SetCustomPrefab(group, (Manager.GetPrefabOption(group) + 1) % Manager.Prefabs[group]._prefabs.Length);
    }

    public void NextRimSize()
    {
        // Grows by one up to the maximum and then falls back to the minimum. Index 0 sets the
        // value and the limits, and index 1 is given the same size.
        var inches = Manager.GetRimSize(0) < Manager.GetMaxRimSize(0) ? Manager.GetRimSize(0) + 1 : Manager.GetMinRimSize(0);
        Manager.SetRimSize(0, inches);
        Manager.SetRimSize(1, inches);
    }

    public void NextRearTire() => Manager.SetTireSizeVariation(1, After([-10f, -5, 0, 5, 10], Manager.GetTireSizeVariation(1)));

    /// <summary>Builds the vehicle anew from the items and the record that it has now.</summary>
    public void Reload() => Show([.. Manager.Inventory.Select(instance => instance.item!.ID)], Manager.GetData());

    /// <summary>
    /// The space added after a comma gives the wrapped label a place to break the line.
    /// </summary>
    public void ShowRecord() => _record.Text = Manager.GetData().Replace(",\"", ", \"");

    protected override void OnStart() => Show(_items, _customization);

    /// <summary>
    /// Wraps round at the end: after 10 in the tyre sizes comes -10. A value that is not in the
    /// list has index -1, and (-1 + 1) % length gives the first choice. An empty list throws, as
    /// the remainder would divide by zero.
    /// </summary>
    private static T After<T>(T[] choices, T current) => choices[(Array.IndexOf(choices, current) + 1) % choices.Length];

    private void Refit(IEnumerable<ItemInstance> items) => Manager.LoadCustomization(items, record: null);

    private void Show(IEnumerable<string> items, string customization)
    {
        // There is nothing to destroy on the first call. Reload collects the ids and the record
        // before it calls, because they come from the manager that goes away here.
        _manager?.Object.Destroy();
        Object.At(Showroom.Spot(_vehicleId, 0, _floor));

        var instancer = Get<RawVehicleInstancer>();
        instancer.VehicleId = _vehicleId;
        // The callback must have run before Instantiate returns, as the next line already uses
        // Manager.
        instancer.Instantiate(vehicle => _manager = vehicle.Get<VehicleCustManagerOld>());
        Manager.LoadCustomization(items, customization);
        Manager.FindBelow<ColorsData>()?._editing = true;
        Get<Physics2DFreeze>().Freeze(Manager.Object);
        ShowRecord();
    }
}
