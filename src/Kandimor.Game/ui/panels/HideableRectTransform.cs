namespace UI;

/// <summary>A drawer that lies just outside one side of its parent, and slides in by its own depth.</summary>
public sealed class HideableRectTransform : Component
{
    internal Sides _side;

    /// <summary>The drawer's depth, which is also how far it slides.</summary>
    internal float _size;

    /// <summary>What is added to the span along the docked side.</summary>
    internal float _thickness;

    /// <summary>The start and the end of the span along the docked side, as fractions of the parent.</summary>
    internal Vector2 _anchors = new(0, 1);

    /// <summary>The handle's icon, upside down while hidden.</summary>
    internal Graphic icon = null!;

    /// <summary>The seconds of a full slide.</summary>
    internal float lerp = 0.2f;

    /// <summary>The content, switched off while the drawer is fully in.</summary>
    internal UiRect root = null!;

    /// <summary>Receives how far the drawer is out.</summary>
    internal SharedVariable<float>? _position;

    internal Reference<bool> _hidden = false;
    internal WiredEvent<bool>? _onHidden;

    /// <summary>From 0, in, to 1, out.</summary>
    public float Value { get; private set; }

    public bool ActuallyHidden { get; private set; }

    public UiRect RectTransform => field ??= this.Rect;

    private Vector2 Inward => _side switch
    {
        Sides.Left => Vector2.UnitX,
        Sides.Right => -Vector2.UnitX,
        Sides.Top => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    public void ShowHide()
    {
        _hidden.Value = !_hidden.Value;
        _onHidden?.Invoke(_hidden.Value);
    }

    protected override void OnValidate()
    {
        var (across, along) = (Vector2.Abs(Inward), Vector2.One - Vector2.Abs(Inward));
        var edge = Vector2.Max(Vector2.Zero, -Inward);
        var rect = RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (edge + along * _anchors.X, edge + along * _anchors.Y);
        rect.Pivot = (Vector2.One + Inward) / 2;
        rect.Size = across * _size + along * _thickness;
        rect.Position = Inward * _size;
    }

    protected override void OnFrame()
    {
        Value = Maths.MoveTowards(Value, _hidden.Value ? 0 : 1, Clock.Delta / lerp);
        RectTransform.Position = Inward * _size * Value;
        icon.Object.LocalScale = new Vector3(1, _hidden.Value ? -1 : 1, 1);

        var distance = RectTransform.Position.Length();
        _position?.Value = distance;
        ActuallyHidden = distance < 1;
        root.Object.Active = !ActuallyHidden;
    }
}
