/// <summary>A horizontal carousel that comes to rest with one item in the middle, and can enlarge that item.</summary>
public sealed class ScrollRectSelector : Component, IDragListener
{
    /// <summary>In canvas units a second.</summary>
    internal float _speed = 100;

    /// <summary>The extra scale of the item in the middle.</summary>
    internal float _enlargeSelected;

    public WiredEvent<int> onValueChanged = new();

    private ScrollView? _scrollRect;
    private bool _dragging;
    private int _selected;

    /// <summary>True on the way to an item chosen by code, when the items passed raise nothing.</summary>
    private bool _selecting;

    public UiRect Content => ScrollView.Content;

    public UiRect Viewport => ScrollView.Viewport;

    /// <summary>
    /// An equal share of the content's width, so items must be equally wide: five in a width of
    /// 1000 give 200.
    /// </summary>
    public float ItemSize => Items.Count == 0 ? 0 : Content.Width / Items.Count;

    public int Selected => _selected;

    private ScrollView ScrollView => _scrollRect ??= Get<ScrollView>();

    private IReadOnlyList<SceneObject> Items => Content.Object.Children;

    private float Scrolled
    {
        get => -Content.Position.X;
        set => Content.Position = Content.Position with { X = -value };
    }

    /// <summary>
    /// Raises no event itself. With lerp, the frame update does the moving.
    /// </summary>
    public void Select(int value, bool lerp)
    {
        _selected = ClampToItems(value);
        _selecting = true;
        if (lerp)
            return;

        // The jump depends on the content's width, which must be up to date before the item size
        // is read.
        UiLayout.Rebuild(Content);
        Scrolled = _selected * ItemSize;
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    public void OnDrag(PointerEvent pointer) => _dragging = true;

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    /// <summary>
    /// Pins the content by its left edge, so that an X of 0 means unscrolled.
    /// </summary>
    protected override void OnValidate()
    {
        Content.AnchorMin = Content.AnchorMin with { X = 0 };
        Content.AnchorMax = Content.AnchorMax with { X = 0 };
        Content.Pivot = Content.Pivot with { X = 0 };
        Viewport.Pivot = Alignment.Center.Anchor;
        (Viewport.AnchorMin, Viewport.AnchorMax) = (Alignment.Bottom.Anchor, Alignment.Top.Anchor);
        Viewport.Position = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        // Without a width there is nothing to divide by below.
        if (ItemSize <= 0)
            return;

        FollowNearestItem();
        // A drag holds off the pull toward the selected item, but not toward one chosen by code.
        if (!_dragging || _selecting)
            Scrolled = Maths.MoveTowards(Scrolled, _selected * ItemSize, _speed * Clock.Delta);
        if (_enlargeSelected > 0)
            EnlargeMiddle();
    }

    /// <summary>
    /// The inner maximum keeps the upper bound at 0 for an empty list, where a bound of -1 would
    /// make the clamp throw.
    /// </summary>
    private int ClampToItems(int index) => Math.Clamp(index, 0, Math.Max(Items.Count - 1, 0));

    private void Step(int direction)
    {
        Select(_selected + direction, lerp: true);
        // Passes the clamped index, even when a step at either end leaves it unchanged.
        onValueChanged.Invoke(_selected);
    }

    private void FollowNearestItem()
    {
        // With items 200 wide, a scroll of 290 gives 1.45 and so item 1; 310 gives 1.55 and so
        // item 2.
        var nearest = ClampToItems(Maths.RoundToInt(Scrolled / ItemSize));
        if (nearest == _selected)
        {
            _selecting = false;
        }
        else if (!_selecting)
        {
            // Listeners run before the field changes, so the selected index they read is still the
            // earlier one.
            onValueChanged.Invoke(nearest);
            _selected = nearest;
        }
    }

    private void EnlargeMiddle()
    {
        // A fractional index: at 1.25, item 1 gets 0.75 of the extra scale, item 2 gets 0.25 and
        // the others none.
        var middle = Scrolled / ItemSize;
        for (var i = 0; i < Items.Count; i++)
            Items[i].LocalScale = new Vector3(1 + _enlargeSelected * Maths.Clamp01(1 - Math.Abs(middle - i)));
    }
}
