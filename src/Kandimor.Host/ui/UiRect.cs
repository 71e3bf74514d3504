namespace Kandimor.Host.UI;

/// <summary>
/// A rectangle that places its object within the parent's rectangle, y up. Anchors and pivot are fractions; the size is added
/// to the span between the anchors. Moving the object itself moves the rectangle too.
/// </summary>
[RunOrder(UiCanvas.RunOrder + 1)]
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Setting] private Vector2 _position;
    [Setting] private Vector2 _size;
    [Setting] private Vector2 _placedAt;
    private SceneObject? _placedUnder;
    private Rect? _placedRect;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that is the object's origin.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            AdoptObjectPosition();
            return _position;
        }
        set => Change(ref _position, value);
    }

    /// <summary>A shift for show, such as that of a pressed button, of which layouts know nothing.</summary>
    public Vector2 Nudge { get; set => Change(ref field, value); }

    /// <summary>The size beyond the anchors' span. In a layout, an axis above 0 is the size that the element asks for.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            Give(value);
            Change(ref _size, value);
        }
    }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorSpan + _size;
            return new Rect(-Pivot * size, size);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The upright rectangle of window pixels that holds this one.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var bounds = new Rect(LocalToScreen(Rect.Min), Vector2.Zero);
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, Vector2.One])
                bounds = bounds.Union(new Rect(LocalToScreen(Rect.PointAt(corner)), Vector2.Zero));
            return bounds;
        }
    }

    /// <summary>The size that was last set by hand; layouts change <see cref="Size"/> but not this.</summary>
    [Setting]
    internal Vector2 GivenSize { get; private set; }

    private Rect ParentRect => Object?.Parent?.Find<UiRect>()?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>A rectangle that fills its parent, less the margins.</summary>
    public static UiRect Stretched(Insets margins = default) => new UiRect().Stretch(margins);

    /// <summary>A rectangle whose anchor and pivot are the same point, such as a corner of the parent.</summary>
    public static UiRect At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Position = position, Size = size };

    public static UiRect At(Alignment anchor, Vector2 position, Vector2 size) => At(anchor.Anchor, position, size);

    /// <summary>Makes this rectangle fill its parent, less the margins.</summary>
    public UiRect Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return this;
    }

    /// <summary>Sets the real width, whatever the anchors are.</summary>
    public void SetWidth(float width) => SetLength(LayoutAxis.Horizontal, width);

    /// <summary>Sets the real height, whatever the anchors are.</summary>
    public void SetHeight(float height) => SetLength(LayoutAxis.Vertical, height);

    /// <summary>The point of this rectangle's plane under a window pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => UiCanvas.ScreenToPlane(Object, screenPoint);

    public Vector2 LocalToScreen(Vector2 localPoint) => UiCanvas.PlaneToScreen(Object, localPoint);

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    internal void Resize(LayoutAxis axis, float length) => Change(ref _size, axis.Replace(_size, length - axis.Of(AnchorSpan)));

    /// <summary>Anchors the rectangle to its parent's top left corner, at a distance from the left or the top edge.</summary>
    internal void PlaceInLayout(LayoutAxis axis, float start, float length)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Resize(axis, length);
        Position = axis.Replace(Position, axis.Pick(start + length * Pivot.X, -start - length * (1 - Pivot.Y)));
    }

    protected override void OnEnable() => Place();

    protected override void OnParentChanged() => Place();

    private void SetLength(LayoutAxis axis, float length)
    {
        Give(axis.Replace(GivenSize, length));
        Resize(axis, length);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    private void Give(Vector2 size)
    {
        if (GivenSize == size)
            return;

        GivenSize = size;
        UiLayout.Invalidate(this);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        AdoptObjectPosition();
        if (setting == value)
            return;

        setting = value;
        if (Object is not null)
            Place();
    }

    /// <summary>Takes over a move that was made on the object, also one that kept its world pose under a new parent.</summary>
    private void AdoptObjectPosition()
    {
        if (Object is null || Object.LocalPosition.XY == _placedAt)
            return;

        var actual = Object.LocalPosition.XY;
        _position = _placedUnder is null || _placedUnder == Object.Parent ? _position + actual - _placedAt : actual - AnchorPoint;
        (_placedAt, _placedUnder) = (actual, Object.Parent);
    }

    private void Place()
    {
        AdoptObjectPosition();
        (_placedAt, _placedUnder) = (AnchorPoint + _position + Nudge, Object.Parent);
        Object.LocalPosition = _placedAt.WithZ(Object.LocalPosition.Z);
        if (_placedRect == Rect)
            return;

        _placedRect = Rect;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<UiRect>()?.Place();
    }
}
