using Inventory;

namespace UI;

/// <summary>Shows a container as slots between which items are dragged. Its owner gives it rules and meaning.</summary>
public sealed partial class UIInventoryArea : Component
{
    private const float LargestIcon = 128;

    /// <summary>Raised with the slot's index and the slot.</summary>
    public Action<int, UiRect>? onDoubleClickEvent;

    /// <summary>Raised after a drop with a copy of the whole list as it was, and the live list.</summary>
    public Action<List<ItemInstance>, List<ItemInstance>>? onItemsChangedEvent;

    public Action<UiRect, ItemInstance?>? onSlotUpdatedEvent;

    /// <summary>Asked, with the slot's index, before an item from another area is taken; it explains its own refusals.</summary>
    public Func<ItemInstance, int, bool>? onValidateItem;

    /// <summary>Narrows which instances of one item share a slot.</summary>
    public Func<ItemInstance, ItemInstance, bool>? canColapseItem;

    /// <summary>Holds nothing but slots.</summary>
    internal UiRect content = null!;

    internal Template itemPrefab = null!;
    internal UiRect draggingItemGraphic = null!;
    internal ScrollView? scrollRect;

    /// <summary>The other areas whose items may be dropped here.</summary>
    internal UIInventoryArea[] friendlyAreas = [];

    /// <summary>The slots that always show, filled or not.</summary>
    public int minItems = 1;

    /// <summary>From this count on, an arriving item changes places with one that is here; below 1 there is no limit.</summary>
    public int maxItem;

    /// <summary>Whether items may leave for another area.</summary>
    public bool canFreeSpace = true;

    /// <summary>The ids and tags that may be dropped here; without any, everything may.</summary>
    public string[]? allowedItems;

    internal UiRect itemInfo = null!;
    internal bool collapseItems;
    internal Picture loadingCircle = null!;
    internal Color itemBackgroundColor = Color.Black.WithAlpha(0.8f);

    /// <summary>Leaves only the double click.</summary>
    internal bool draggingDisabled;

    public Container items = new();

    private readonly List<UiRect> itemsInstances = [];

    /// <summary>For each slot, where its first instance is in the container; the container's count for an empty slot.</summary>
    private readonly List<int> indexesMap = [];

    /// <summary>Shows an icon at its own size, or smaller if it is very large.</summary>
    public static void ApplyIcon(Picture image, Sprite? icon)
    {
        image.Sprite = icon;
        var size = image.NativeSize;
        image.Rect.Size = size * Math.Min(1, LargestIcon / Math.Max(size.X, size.Y));
    }

    /// <summary>The first instance that a slot shows; null for an empty slot.</summary>
    public ItemInstance? ItemAt(int slot) => items.instances.ElementAtOrDefault(indexesMap[slot]);

    /// <summary>Shows a list of its own with these instances.</summary>
    public void Show(IEnumerable<ItemInstance> instances)
    {
        items = new Container(instances);
        UpdateUI();
    }

    /// <summary>Rebuilds the slots; call it after every change to <see cref="items"/>.</summary>
    public void UpdateUI()
    {
        StopRoutines();
        var groups = Collapse();
        var shown = Math.Max(minItems, groups.Count);
        while (itemsInstances.Count < shown)
            AddSlot();

        foreach (var (i, slot) in itemsInstances.Index())
        {
            var group = groups.ElementAtOrDefault(i);
            indexesMap[i] = group?.map[0] ?? items.Count;
            slot.Get<Graphic>().Color = itemBackgroundColor;
            slot.Object.Active = i < shown;
            if (i < shown)
                Fill(slot, group);
        }
    }

    public void ShowWarningForItems(IReadOnlyCollection<ItemInstance> culprits)
    {
        for (var i = 0; i < itemsInstances.Count && ItemAt(i) is { } shown; i++)
        {
            if (culprits.Contains(shown))
                StartRoutine(WarningFlash.Run(itemsInstances[i].Get<Graphic>(), itemBackgroundColor));
        }
    }

    private List<CollapsedItem> Collapse()
    {
        List<CollapsedItem> groups = [];
        foreach (var (index, instance) in items.instances.Index())
        {
            if (groups.Find(group => SharesSlot(instance, group.item)) is { } shared)
                shared.map.Add(index);
            else
                groups.Add(new CollapsedItem(instance, [index]));
        }

        return groups;
    }

    private bool SharesSlot(ItemInstance instance, ItemInstance first) =>
        collapseItems && instance.item == first.item && canColapseItem?.Invoke(instance, first) != false;

    private void AddSlot()
    {
        var (slot, index) = (itemPrefab.Instantiate(content.Object), itemsInstances.Count);
        var trigger = slot.Get<PointerTrigger>();
        trigger[PointerPhase.DragBegin].AddListener(pointer => OnItemBeginDrag(index, pointer));
        trigger[PointerPhase.DragEnd].AddListener(OnItemEndDrag);
        trigger[PointerPhase.Drop].AddListener(_ => OnItemDrop(index));
        trigger[PointerPhase.Down].AddListener(_ => OnItemPointerDown(index));
        trigger[PointerPhase.Up].AddListener(_ => OnItemPointerUp());
        trigger[PointerPhase.Click].AddListener(_ => OnItemClick(index));
        itemsInstances.Add(slot.Rect);
        indexesMap.Add(0);
    }

    private void Fill(UiRect slot, CollapsedItem? group)
    {
        var face = slot.Object.Named(group?.item.item?.ID ?? "Slot");
        face.Part("icon").Active = group is not null;
        face.ShowIcon("icon", group?.item.item?.icon);
        face.Part("count").Active = group?.map.Count > 1;
        face.Write("count/text", $"{group?.map.Count}");
        face.Child("name")?.Get<Label>().Text = group?.item.GetDisplayName() ?? "";
        face.Child("empty")?.Active = group is null;
        onSlotUpdatedEvent?.Invoke(slot, group?.item);
    }

    /// <summary>The instances that share a slot: the first of them, and where each is in the container.</summary>
    private sealed record CollapsedItem(ItemInstance item, List<int> map);
}
