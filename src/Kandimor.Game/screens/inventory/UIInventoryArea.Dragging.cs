/*
 * Moves an item within an area or from one area to another. Lifting only records the owner and the
 * index in static fields that all areas share, so an item stays in its list until a drop is
 * accepted and a refused drop needs no undoing. The area under the pointer handles the drop: it
 * checks its rules, moves the instance, redraws and reports both lists, and then ends the owner's
 * drag.
 */
using Game.UI;
using Inventory;

namespace UI;

// Lifting and dropping. One item at most is in the air, across all areas.
public sealed partial class UIInventoryArea : IDropListener
{
    private static UIInventoryArea? draggingItemOwner;

    /// <summary>Where the dragged instance is in its owner's container.</summary>
    private static int draggingItemIndex;

    public static bool draggingItem => draggingItemOwner is not null;

    private bool IsFull => maxItem >= 1 && items.Count >= maxItem;

    public void OnItemBeginDrag(int index, PointerEvent pointer)
    {
        if (draggingDisabled)
            return;

        var instance = ItemAt(index);
        // An empty slot or a long hold passes the rest of the gesture to the scroll view.
        if (scrollRect is not null && (instance is null || holdingTime > HoldSeconds))
        {
            OnItemEndDrag(pointer);
            pointer.Dragged = scrollRect.Object;
            scrollRect.OnDragBegin(pointer);
            return;
        }

        // Stops the hold only after the test above, because it sets the holding time to zero.
        OnItemPointerUp();
        if (instance is not null)
            Lift(index, instance);
    }

    public void OnItemEndDrag(PointerEvent pointer)
    {
        if (!draggingDisabled)
            EndDrag();
    }

    /// <summary>A drop beside the slots counts as one on the first.</summary>
    public void OnDrop(PointerEvent pointer) => OnItemDrop(0);

    /// <summary>Puts the dragged item in front of the slot's, or at the end if the slot is empty.</summary>
    public void OnItemDrop(int index)
    {
        if (draggingDisabled || draggingItemOwner is not { } owner)
            return;

        var place = index < indexesMap.Count ? indexesMap[index] : items.Count;
        if (!Accepts(owner, owner.items[draggingItemIndex], index, place))
            return;

        // Copied before the move, since the live lists change in place and listeners need both
        // states.
        List<ItemInstance> before = [.. items.instances], ownerBefore = [.. owner.items.instances];
        TakeFrom(owner, place);
        Report(before);
        if (owner != this)
            owner.Report(ownerBefore);
        owner.EndDrag();
    }

    /// <summary>
    /// From a shared slot only the first instance is lifted; the others stay.
    /// </summary>
    private void Lift(int index, ItemInstance instance)
    {
        (draggingItemOwner, draggingItemIndex) = (this, indexesMap[index]);
        itemInfo.Object.Active = false;
        draggingItemGraphic.Object.Active = true;
        draggingItemGraphic.Object.Position = GetTouchPoint().WithZ(0);
        draggingItemGraphic.Object.ShowIcon("icon", instance.item?.icon);
    }

    private void EndDrag()
    {
        draggingItemOwner = null;
        draggingItemGraphic.Object.Active = false;
    }

    private bool Accepts(UIInventoryArea owner, ItemInstance dragged, int slot, int place)
    {
        if (owner != this && !(friendlyAreas.Contains(owner) && owner.canFreeSpace))
            return false;

        if (allowedItems is { Length: > 0 } && !Utils.IsItemAllowed(dragged.item, allowedItems))
        {
            Toaster.Show("inventory_item_not_allowed");
            return false;
        }

        // A full area can only swap. With a limit of 2, two items and a third, empty slot, a drop
        // on that slot gives place 2 and is refused. Moves within the area pass regardless.
        var hasNothingToSwap = IsFull && place >= items.Count;
        return owner == this || (onValidateItem?.Invoke(dragged, slot) != false && !hasNothingToSwap);
    }

    private void TakeFrom(UIInventoryArea owner, int place)
    {
        var dragged = owner.items[draggingItemIndex];
        if (owner != this && IsFull)
        {
            (items[place], owner.items[draggingItemIndex]) = (dragged, items[place]);
            return;
        }

        items.instances.Insert(place, dragged);
        // Inserting ahead of the source pushes it one place on. Dragging C onto A in A, B, C gives
        // C, A, B, C, so index 3 is removed instead of 2, leaving C, A, B.
        if (owner == this && place < draggingItemIndex)
            draggingItemIndex++;
        owner.items.instances.RemoveAt(draggingItemIndex);
    }

    private void Report(List<ItemInstance> before)
    {
        // Redraws first, so listeners find slots that match the list. UpdateUI also stops running
        // routines, and would cut short a warning flash that a listener starts.
        UpdateUI();
        onItemsChangedEvent?.Invoke(before, items.instances);
    }
}
