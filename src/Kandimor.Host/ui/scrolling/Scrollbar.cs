/*
 * Converts between a scroll view's offset on one axis and a share from 0 to 1 along the bar. At
 * the end of a frame the thumb's anchors are set from the view, while a press or drag writes a new
 * offset to the view. A press has to precede its drags, because it stores the grab point that they
 * subtract.
 */
namespace Kandimor.Host.UI;

/// <summary>Shows and sets how far a scroll view is scrolled; its thumb hides while everything fits.</summary>
public sealed class Scrollbar : Selectable, IDragListener
{
    private const float ShortestThumb = 0.08f;

    public ScrollView View = null!;
    public UiRect Thumb = null!;
    public bool IsVertical = true;

    private float _grab;

    public Scrollbar() => IsNavigable = false;

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private float Overflow => Vector2.Dot(View.Overflow, Along);

    /// <summary>
    /// The visible part of the content: a viewport of 300 with an overflow of 100 gives 1 - 100/400
    /// = 0.75.
    /// </summary>
    private float ThumbLength =>
        MathF.Max(ShortestThumb, 1 - Overflow / (Overflow + Vector2.Dot(View.Viewport.Rect.Size, Along)));

    private float ThumbStart => Math.Clamp(Vector2.Dot(View.Offset, Along) / Overflow, 0, 1) * (1 - ThumbLength);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onThumb = ShareAt(pointer.Position) - ThumbStart;
        // A press beside the thumb takes it by its middle, so it jumps to centre on the pointer.
        _grab = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Overflow < 1)
            return;

        // Inverts ThumbStart, turning the thumb's start back into an offset.
        var offset = (ShareAt(pointer.Position) - _grab) / (1 - ThumbLength) * Overflow;
        View.Velocity = Vector2.Zero;
        View.Offset = View.Offset * (Vector2.One - Along) + Along * offset;
    }

    protected override void OnEndOfFrame()
    {
        Thumb.Object.Active = Overflow >= 1;
        if (Overflow < 1)
            return;

        var (start, end) = (ThumbStart, ThumbStart + ThumbLength);
        // Anchors count up from the bottom but shares down from the top, so 0 to 0.75 becomes 0.25
        // to 1.
        Thumb.AnchorMin = IsVertical ? new Vector2(0, 1 - end) : new Vector2(start, 0);
        Thumb.AnchorMax = IsVertical ? new Vector2(1, 1 - start) : new Vector2(end, 1);
    }

    /// <summary>Where a window pixel lies along the bar: 0 at its top or left, 1 at its other end.</summary>
    private float ShareAt(Vector2 position)
    {
        var share = (this.Rect.ScreenToLocal(position) - this.Rect.Rect.Min) / this.Rect.Rect.Size;
        return IsVertical ? 1 - share.Y : share.X;
    }
}
