namespace Kandimor.Host.UI;

/// <summary>Picks a number between two limits by dragging along a track.</summary>
public sealed class Slider : Selectable, IDragListener
{
    private const float KeySteps = 20;

    public WiredEvent<float> Changed { get; } = new();

    /// <summary>The length that the handle travels; the fill and the handle are anchored inside it.</summary>
    public UiRect Track = null!;
    public UiRect? Fill;
    public UiRect? Handle;
    public bool IsVertical;

    [Setting]
    private float _value;

    /// <summary>Changing a limit clamps the value without raising <see cref="Changed"/>.</summary>
    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    }

    /// <inheritdoc cref="Min"/>
    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> only if it changed.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float Fraction
    {
        get => Max == Min ? 0 : Math.Clamp((_value - Min) / (Max - Min), 0, 1);
        set => Value = float.Lerp(Min, Max, value);
    }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    public void SetSilently(float value)
    {
        if (float.IsNaN(value))
            return;

        _value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var length = Vector2.Dot(Track.Rect.Size, Along);
        if (IsUsable && length > 0)
            Fraction = Vector2.Dot(Track.ScreenToLocal(pointer.Position) - Track.Rect.Min, Along) / length;
    }

    public override bool OnNavigate(Vector2 direction)
    {
        var push = Vector2.Dot(direction, Along);
        var step = (Max - Min) / KeySteps;
        Value += push * (WholeNumbers ? MathF.Max(1, step) : step);
        return push != 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        var reached = Along * Fraction;
        var across = Vector2.One - Along;
        Fill?.AnchorMax = reached + across;
        Handle?.AnchorMin = reached + across / 2;
        Handle?.AnchorMax = reached + across / 2;
    }
}
