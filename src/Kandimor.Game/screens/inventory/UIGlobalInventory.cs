/*
 * Keeps a working copy of the stored loose parts and shows it, filtered or whole, in an inventory
 * area. Drops in the area and AddItems change only the copy; ApplyChanges makes it the stored
 * inventory and ResetInventory starts again from the stored one. Parts in the copy that are not
 * yet stored carry a mark, and HasPendingChanges tells whether the two differ.
 */
using Game;
using Inventory;

namespace UI;

/// <summary>The spare parts panel. It edits a copy of the player's loose parts, which counts only once it is paid for.</summary>
public sealed class UIGlobalInventory : Component
{
    internal UIInventoryArea inventoryArea = null!;
    internal SceneObject root = null!;
    internal Button openButton = null!;
    internal Dropdown filterDropdown = null!;

    /// <summary>The ids and tags that count as compatible; null for everything.</summary>
    public string[]? filterKeys;

    private bool initialized;

    public static UIGlobalInventory? Instance { get => field.OrNull(); private set; }

    public Container globalInventoryCopy { get; private set; } = new();

    /// <summary>Whether parts have come or gone since the last commit.</summary>
    public bool HasPendingChanges =>
        globalInventoryCopy.Count != GameManager.globalInventory.Count || !globalInventoryCopy.instances.TrueForAll(IsStored);

    public void Initialize()
    {
        if (initialized)
            return;

        // Set before the work below, because ResetInventory calls UpdateItems, which calls
        // Initialize again and would otherwise never stop.
        initialized = true;
        inventoryArea.onItemsChangedEvent += OnItemsChangedHandler;
        inventoryArea.onSlotUpdatedEvent += OnSlotUpdatedHandler;
        inventoryArea.canColapseItem += CanColapseItemHandler;
        ItemRows.OfferFilters(filterDropdown);
        ResetInventory();
    }

    public void UpdateItems()
    {
        Initialize();
        inventoryArea.Show(filterDropdown.Value == ItemRows.AllItems || filterKeys is null
            ? globalInventoryCopy.instances
            : Utils.FindItems(globalInventoryCopy.instances, filterKeys));
    }

    public void FilterUpdated() => UpdateItems();

    public void OpenPanel()
    {
        (openButton.Object.Active, root.Active) = (false, true);
        inventoryArea.UpdateUI();
    }

    public void Close() => (openButton.Object.Active, root.Active) = (true, false);

    /// <summary>Makes the working copy the player's loose parts.</summary>
    public void ApplyChanges()
    {
        GameManager.globalInventory = new Container(globalInventoryCopy.instances);
        // The commit stands even if the panel is gone by then; only the redraw is left out. The
        // redraw clears the marks, since the new parts now count as stored.
        if (this.IsAlive())
            UpdateItems();
    }

    public void AddItems(IEnumerable<ItemInstance> instances)
    {
        globalInventoryCopy.instances.AddRange(instances);
        UpdateItems();
    }

    /// <summary>Drops the working copy for a fresh one.</summary>
    public void ResetInventory()
    {
        globalInventoryCopy = new Container(GameManager.globalInventory.instances);
        UpdateItems();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Initialize();

    private static bool IsStored(ItemInstance instance) => GameManager.globalInventory.instances.Contains(instance);

    /// <summary>
    /// Keeps stored and new parts of one kind in separate slots, so that the mark, decided by a
    /// slot's first instance, holds for the whole slot.
    /// </summary>
    private static bool CanColapseItemHandler(ItemInstance one, ItemInstance other) => IsStored(one) == IsStored(other);

    private static void OnSlotUpdatedHandler(UiRect slot, ItemInstance? instance) =>
        slot.Object.Part("mark_icon").Active = instance is not null && !IsStored(instance);

    /// <summary>
    /// The area may show only the filtered parts, so its list cannot simply replace the copy: that
    /// would lose the hidden ones.
    /// </summary>
    private void OnItemsChangedHandler(List<ItemInstance> oldItems, List<ItemInstance> newItems) =>
        globalInventoryCopy.instances.Exchange(oldItems, newItems);
}
