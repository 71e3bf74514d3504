/*
 * Sets up the areas of the decal, aesthetic and performance categories. Each Enter method offers
 * the matching spare parts, puts its validators and double-click handlers on its areas and passes
 * them to Open, which connects their changes to ApplyChanges and shows what is fitted. The Accepts
 * methods judge a dropped item by FittingRules or CheckConflicts, and tell the player about most
 * refusals by a toast. A change then goes into inventoryCopy and the vehicle is rebuilt before any
 * panel that depends on it is refreshed. ReleaseAreas takes the handlers off again.
 */
using Game.UI;
using Inventory;
using Vehicles;
using static Vehicles.VehicleCustManagerOld.VehicleSettings;

namespace UI;

// The three categories in which parts are dragged on and off, and what each of their areas accepts.
public sealed partial class UIVehicleCust
{
    private const string CannotAdd = "inventory_cant_add_item";

    /// <summary>
    /// Without the aesthetic menu, just custom wraps, tyres and rims get the badge.
    /// </summary>
    public static void UIInventorySlotUpdate(UiRect slot, ItemInstance? item) =>
        UIInventorySlotUpdate(slot, item, aestheticMenu: false);

    /// <summary>Badges the items that a double click can adjust.</summary>
    public static void UIInventorySlotUpdate(UiRect slot, ItemInstance? item, bool aestheticMenu) =>
        slot.Object.Part("gear_icon").Active = item?.item switch
        {
            WrapItem wrap => wrap is CustomWrapItem,
            TireItem or RimItem => true,
            { } other => aestheticMenu && vehicleCustMngr.ContainsMultipleAestheticOptions(other, out _),
            null => false,
        };

    public void UpdatePerformanceInfoPanel()
    {
        if (vehicleCustMngr is CarCustManager car)
            infoPanel.UpdateUI(car);
    }

    /// <summary>
    /// Returns false in every case, so that a condition can end in "|| Refuse(tag)" and show the
    /// toast exactly when the check before it fails.
    /// </summary>
    private static bool Refuse(string tag)
    {
        Toaster.Show(tag);
        return false;
    }

    /// <summary>Refuses an item if any fitted ones are in its way, and points them out.</summary>
    private static bool IsClearOf(ItemInstance[] obstacles, UIInventoryArea area)
    {
        area.ShowWarningForItems(obstacles);
        return obstacles.Length == 0 || Refuse(CannotAdd);
    }

    /// <summary>
    /// An item that is no rim is turned down without a toast; a rim whose sizes miss the range of
    /// the wheel's tyre gets one.
    /// </summary>
    private static bool AcceptsRim(ItemInstance dropped, int wheel) =>
        dropped.item is RimItem rim
        && (FittingRules.Fits(rim, vehicleCustMngr, wheel) || Refuse("inventory_incompatible_rim_size"));

    private void EnterDecals()
    {
        var (area, keys) = (decalsMenu.inventory, Allowed(ItemCategories.Decals));
        middleButtons.Active = true;
        OfferSpareParts(keys);
        area.onValidateItem = (dropped, _) => AcceptsDecal(dropped);
        area.onDoubleClickEvent = (index, _) => OpenLiveryEditor(area.ItemAt(index));
        Open(area, Utils.FindItems(inventoryCopy, keys), keys);
    }

    private void OpenLiveryEditor(ItemInstance? decal)
    {
        // An empty slot or any other kind of decal has nothing to edit, so the double click does
        // nothing.
        if (decal?.item is not CustomWrapItem)
            return;

        mainCanvas.Active = sceneCamera.Object.Active = false;
        // Assigned before the editor is activated, so that the vehicle is already there for
        // whatever activation runs.
        customWrapEditor.vehicleCustMngr = vehicleCustMngr;
        customWrapEditor.Object.Active = true;
    }

    private void EnterAesthetics()
    {
        var (wheels, main) = (aestheticMenu.wheelsInventory, aestheticMenu.mainInventory);
        middleButtons.Active = true;
        OfferSpareParts(Allowed(ItemCategories.Rims | ItemCategories.Aesthetic));
        ShowRimLabels();

        // The lower and upper limits are equal because a position in this list stands for a wheel,
        // and AcceptsRim takes that position as its wheel number.
        wheels.minItems = wheels.maxItem = WheelCount;
        wheels.onValidateItem = AcceptsRim;
        wheels.onDoubleClickEvent = EnableRimSizeSelector;
        Open(wheels, Utils.FindItems(inventoryCopy, [typeof(RimItem)]), Allowed(ItemCategories.Rims));

        main.onValidateItem = (dropped, _) => AcceptsBodyPart(dropped);
        main.onDoubleClickEvent = (index, slot) => EnablePrefabsOptionSelector(index, slot, main.ItemAt(index)!);
        Open(main, Utils.FindItems(inventoryCopy, [ItemKeys.Aesthetic]), Allowed(ItemCategories.Aesthetic), () =>
        {
            // A changed body part can change which option groups are enabled, so the list is built
            // anew. The selector is closed because its part may be gone; the text update that
            // follows in Open then finds no getter and leaves the text empty.
            ShowOptionList();
            HideVariationSelector();
        });
        ShowOptionList();
    }

    private void EnterPerformance()
    {
        var (wheels, main) = (performanceMenu.wheelsInventory, performanceMenu.mainInventory);
        // The same keys filter the spare parts, find the fitted tyres and limit what the area
        // takes, so the three agree.
        string[] tires = [.. Allowed(ItemCategories.Tires), ItemKeys.Tires];
        performanceRoot.Active = infoPanel.Object.Active = isCar;
        OfferSpareParts([.. Allowed(ItemCategories.Perf), .. tires]);
        ShowRimLabels();

        wheels.minItems = wheels.maxItem = WheelCount;
        wheels.onDoubleClickEvent = EnableTireSizeSelector;
        Open(wheels, Utils.FindItems(inventoryCopy, tires), tires, OnTiresChanged);

        main.onValidateItem = (dropped, _) => AcceptsPerformancePart(dropped);
        Open(main, Utils.FindItems(inventoryCopy, [ItemKeys.Performance]), [ItemKeys.Performance], UpdatePerformanceInfoPanel);
        UpdatePerformanceInfoPanel();
    }

    private void OfferSpareParts(string[] keys)
    {
        globalInventory.Object.Active = true;
        globalInventory.filterKeys = keys;
        globalInventory.UpdateItems();
    }

    /// <summary>Shows fitted parts in an area, whose drops then change the vehicle.</summary>
    private void Open(UIInventoryArea area, IEnumerable<ItemInstance> fitted, string[] allowed, Action? afterChange = null)
    {
        area.allowedItems = allowed;
        area.onSlotUpdatedEvent = (slot, item) => UIInventorySlotUpdate(slot, item, currentCategory == Aesthetics);
        // ApplyChanges comes first because the steps after it read the rebuilt vehicle: the info
        // panel, the rim ranges and the selector's text would otherwise show the state before the
        // drop.
        area.onItemsChangedEvent = (oldItems, newItems) =>
        {
            ApplyChanges(oldItems, newItems);
            afterChange?.Invoke();
            UpdateVariationSelectorUI();
        };
        // Shown last, so that anything raised while the slots fill already finds this area's
        // handlers.
        area.Show(fitted);
    }

    /// <summary>
    /// Undoes what Open and the Enter methods attach. The handlers are closures over this screen,
    /// and one left behind could still change the vehicle from an area that is no longer in use.
    /// </summary>
    private void ReleaseAreas()
    {
        UIInventoryArea[] areas =
        [
            decalsMenu.inventory, aestheticMenu.wheelsInventory, aestheticMenu.mainInventory, aestheticMenu.perfInventory,
            performanceMenu.wheelsInventory, performanceMenu.mainInventory,
        ];
        foreach (var area in areas)
        {
            (area.onItemsChangedEvent, area.onSlotUpdatedEvent, area.onDoubleClickEvent) = (null, null, null);
            (area.onValidateItem, area.allowedItems) = (null, null);
        }
    }

    private void ShowOptionList()
    {
        var (list, shownGroups) = (aestheticMenu.perfInventory, vehicleCustMngr.GetEnabledPrefabs());
        // A part is listed when it has several looks and its group is enabled. The group number is
        // an index into the enabled flags, and is read only after the first test has succeeded.
        var withOptions = Utils.FindItems(inventoryCopy, [ItemKeys.Performance])
            .Where(part => vehicleCustMngr.ContainsMultipleAestheticOptions(part.item!, out var group) && shownGroups[group]);
        list.onDoubleClickEvent = (index, slot) => EnablePrefabsOptionSelector(index, slot, list.ItemAt(index)!);
        Open(list, withOptions, [ItemKeys.Performance]);
    }

    /// <summary>
    /// The tyres decide which rim sizes fit, so the labels under the wheels change along with the
    /// performance figures.
    /// </summary>
    private void OnTiresChanged()
    {
        UpdatePerformanceInfoPanel();
        UpdateRimsSizesText();
    }

    private bool AcceptsDecal(ItemInstance dropped)
    {
        var area = decalsMenu.inventory;
        return dropped.item is { } item
            && Utils.IsItemAllowed(item, Allowed(ItemCategories.Decals))
            && IsClearOf(FittingRules.InTheWayOf(item, area.items.instances), area);
    }

    private bool AcceptsBodyPart(ItemInstance dropped)
    {
        if (dropped.item is not { } item)
            return false;

        // Conflicts are sought among all the parts on the vehicle, while the test for a duplicate
        // below looks only in this area.
        var (area, conflicts) = (aestheticMenu.mainInventory, VehicleCustManagerOld.CheckConflicts(inventoryCopy, item));
        if (conflicts.Length > 0)
            Log.Info(Json.Write(conflicts));
        // Compares the items and not their instances, so a second piece of the same part is
        // refused too.
        return IsClearOf(conflicts, area) && (!area.items.instances.Exists(fitted => fitted.item == item) || Refuse(CannotAdd));
    }

    private bool AcceptsPerformancePart(ItemInstance dropped)
    {
        var area = performanceMenu.mainInventory;
        // The bay is checked for cars alone, and before the obstacles: once it refuses, no fitted
        // parts are pointed out.
        return dropped.item is { } item
            && (vehicleCustMngr is not CarCustManager car || FitsBay(item, car))
            && IsClearOf(FittingRules.InTheWayOf(item, area.items.instances), area);
    }

    private bool FitsBay(Item item, CarCustManager car)
    {
        // Both checks run even if the first fails, so a drivetrain that is too big and also wants
        // a bay the car lacks is reported for both. The result is true only when there is room and
        // the bay matches.
        var hasRoom = FittingRules.HasRoomFor(item, car);
        if (!hasRoom)
        {
            Toaster.Show("inventory_perf_no_available_space");
            infoPanel.ShowWarningForText(infoPanel.statsTab.freeVolumeText);
        }

        var needsOtherBay = item is CarDrivetrainItem drivetrain && !FittingRules.Fits(drivetrain, car.Performance);
        return needsOtherBay ? Refuse(CannotAdd) : hasRoom;
    }
}
