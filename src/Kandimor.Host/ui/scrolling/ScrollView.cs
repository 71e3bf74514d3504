namespace Kandimor.Host.UI;

/// <summary>Moves its content behind a viewport by drag, fling and wheel.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 64;
    private const float GlideHalfLifeSeconds = 0.2f;
    private const float StopSpeed = 4;
    private const float FlingResponsePerSecond = 12;
    private const float RevealMargin = 8;

    public UiRect Viewport = null!;

    /// <summary>A direct child of the viewport.</summary>
    public UiRect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Glides = true;

    /// <summary>Whether the content stops at its ends; a carousel that places it itself switches this off.</summary>
    public bool IsClamped = true;

    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private bool _isDragging;

    /// <summary>In canvas units a second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>How much of the content does not fit the viewport.</summary>
    public Vector2 Overflow => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Rect.Size);

    /// <summary>How far the content is scrolled from its left and from its top.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = ToViewport(new Vector2(Content.Rect.Min.X, Content.Rect.Max.Y));
            return new Vector2(Viewport.Rect.Min.X - corner.X, corner.Y - Viewport.Rect.Max.Y);
        }
        set
        {
            var change = ((IsClamped ? Vector2.Clamp(value, Vector2.Zero, Overflow) : value) - Offset) * Axes;
            if (change.LengthSquared() > 1e-4f)
                Content.Position += new Vector2(-change.X, change.Y);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => ToViewport(Content.Rect.Max) - ToViewport(Content.Rect.Min);

    /// <summary>Scrolls just far enough to show a descendant of the content.</summary>
    public void Reveal(UiRect item)
    {
        var (bounds, margin) = (item.ScreenBounds, new Vector2(RevealMargin));
        var beyondMin = Vector2.Min(Vector2.Zero, Viewport.ScreenToLocal(bounds.Min) - margin - Viewport.Rect.Min);
        var beyondMax = Vector2.Max(Vector2.Zero, Viewport.ScreenToLocal(bounds.Max) + margin - Viewport.Rect.Max);
        Velocity = Vector2.Zero;
        Shift(-(beyondMin + beyondMax));
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        _grabOffset = Content.Position - Viewport.ScreenToLocal(pointer.PressPosition);
        (_isDragging, _lastPosition, Velocity) = (true, Content.Position, Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer) => Shift(Viewport.ScreenToLocal(pointer.Position) + _grabOffset - Content.Position);

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        var notches = Vertical ? pointer.Wheel with { X = -pointer.Wheel.X } : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        Velocity = Vector2.Zero;
        Shift(notches with { Y = -notches.Y } * UnitsPerNotch);
    }

    protected override void OnEndOfFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (_isDragging && seconds > 0)
            MeasureFling(seconds);
        else
            Glide(seconds);
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    private void MeasureFling(float seconds)
    {
        Velocity = Maths.Lerp(Velocity, (Content.Position - _lastPosition) / seconds, seconds * FlingResponsePerSecond);
        _lastPosition = Content.Position;
    }

    /// <summary>Also runs at rest, which pulls content that has shrunk back into view.</summary>
    private void Glide(float seconds)
    {
        Velocity = Glides && Velocity.Length() > StopSpeed ? Velocity * MathF.Pow(0.5f, seconds / GlideHalfLifeSeconds) : default;
        Shift(Velocity * seconds);
    }

    private void Shift(Vector2 move) => Offset += new Vector2(-move.X, move.Y);

    private Vector2 ToViewport(Vector2 contentPoint) =>
        (Content.Object.LocalPosition + Content.Object.LocalScale * new Vector3(contentPoint, 0)).AsVector2();
}
