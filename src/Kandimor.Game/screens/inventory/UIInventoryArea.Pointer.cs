/*
 * Times presses and clicks on slots and runs the information popup. A press on a filled slot
 * starts a count that OnFrame advances and a release clears; the drag code reads it to choose
 * between lifting and scrolling. A single click shows the popup for a few seconds, and a second
 * quick one on the same slot hides it and raises the double click event.
 */
using Inventory;

namespace UI;

// Holding, clicking and the information popup.
public sealed partial class UIInventoryArea
{
    /// <summary>A press that stays still for longer scrolls the list instead of lifting the item.</summary>
    private const float HoldSeconds = 0.5f;

    private const float DoubleClickSeconds = 0.5f;
    private const float InfoSeconds = 5;

    /// <summary>
    /// Static, so that areas given the same popup agree on its age and none hides it early by a
    /// time of its own.
    /// </summary>
    private static float itemInfoEnabledTime;

    private bool pointerDown;
    private float holdingTime;
    /// <summary>
    /// Makes the first click's distance infinite. With 0, a click on slot 0 in the game's first
    /// half second would count as double.
    /// </summary>
    private float lastClickTime = float.NegativeInfinity;
    private int lastClickIndex;

    public static Vector2 GetTouchPoint() => TouchScreen.IsPresent ? TouchScreen.PositionOf(0) : Mouse.Position;

    public void OnItemPointerDown(int index)
    {
        if (!draggingDisabled && ItemAt(index) is not null)
            pointerDown = loadingCircle.Object.Active = true;
    }

    public void OnItemPointerUp()
    {
        if (draggingDisabled)
            return;

        pointerDown = loadingCircle.Object.Active = false;
        holdingTime = 0;
    }

    public void OnItemClick(int index)
    {
        if (ItemAt(index) is not { } instance)
            return;

        if (index == lastClickIndex && Clock.Now - lastClickTime < DoubleClickSeconds)
        {
            itemInfo.Object.Active = false;
            onDoubleClickEvent?.Invoke(index, itemsInstances[index]);
            return;
        }

        (lastClickTime, lastClickIndex) = (Clock.Now, index);
        if (!draggingDisabled)
            ShowInfo(instance, itemsInstances[index]);
    }

    protected override void OnStart() => loadingCircle.Object.Active = false;

    protected override void OnFrame()
    {
        if (draggingItem)
            draggingItemGraphic.Object.Position = GetTouchPoint().WithZ(0);
        if (pointerDown)
            ShowHold();
        if (Clock.Now - itemInfoEnabledTime > InfoSeconds)
            itemInfo.Object.Active = false;
    }

    protected override void OnDisable()
    {
        itemInfo.Object.Active = false;
        // A hidden slot hears no more of the pointer, and a drag left open would lock every screen that asks for it.
        if (pointerDown)
            OnItemPointerUp();
        // Only the owner ends the drag; hiding another area leaves it in the air.
        if (draggingItemOwner == this)
            EndDrag();
    }

    private void ShowHold()
    {
        holdingTime += Clock.Delta;
        // The ring is half full after 0.25 seconds, and full when a drag turns from lifting to
        // scrolling.
        loadingCircle.Fill = holdingTime / HoldSeconds;
        loadingCircle.Object.Position = GetTouchPoint().WithZ(0);
    }

    private void ShowInfo(ItemInstance instance, UiRect slot)
    {
        var popup = itemInfo.Object;
        popup.Active = true;
        popup.Write("name", instance.GetDisplayName());
        popup.Write("description", instance.item?.GetDescription() ?? "");
        popup.ShowIcon("icon", instance.item?.icon);
        // The new texts can change the popup's size, which is measured next.
        UiLayout.Rebuild(itemInfo);

        var (half, below) = (itemInfo.ScreenBounds.Size / 2, slot.ScreenBounds);
        var above = new Vector2(below.Center.X, below.YMax + half.Y);
        // Keeps the whole popup on the screen. If it is 100 high and the slot's top is at 1060 of
        // 1080, its centre would be at 1110 and is held at 1030.
        popup.Position = Vector2.Clamp(above, half, Screen.Size - half).WithZ(0);
        itemInfoEnabledTime = Clock.Now;
    }
}
