/// <summary>Keeps a scroll view at its end, as a chat log needs, unless the player has scrolled away.</summary>
[RunOrder(AfterScrollViews)]
public sealed class ScrollViewSnap : Component, IDragListener
{
    private const int AfterScrollViews = 1;

    /// <summary>The scrolled content.</summary>
    public UiRect target = null!;

    /// <summary>How near the end, in canvas units, the view is pulled to it.</summary>
    public int snapDistance = 40;

    private bool dragging;

    private float End => target.Height * Maths.Clamp01(target.Pivot.Y) - target.Object.Parent!.Rect.Height;

    /// <summary>Jumps to the end from any distance.</summary>
    public void Snap() => target.Position = target.Position with { Y = End };

    public void OnDrag(PointerEvent pointer) => dragging = true;

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    protected override void OnEndOfFrame()
    {
        if (!dragging && target.Position.Y > End - snapDistance)
            Snap();
    }
}
