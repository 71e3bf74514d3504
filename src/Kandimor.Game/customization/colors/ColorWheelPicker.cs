/*
 * The marker's position and the slider are the source of the colour: pointer, stick and slider
 * changes end in UpdateColor, which reads both, stores the colour and announces it. Setting Color
 * goes the other way and places marker and slider from a given colour. A pointer is followed from
 * its press on the wheel until a release, by its id.
 */
namespace Vorlanix.UI.ColorPicker;

/// <summary>Picks hue and saturation on a disc, and brightness on a slider.</summary>
public sealed class ColorWheelPicker : ColorPicker, IPointerMoveListener
{
    private const int NoPointer = -1;

    internal UiRect _colorWheelRect = null!;

    /// <summary>The marker, anchored at the disc's centre.</summary>
    internal UiRect _colorWheelSelector = null!;
    internal Slider _valueSlider = null!;
    internal Color _defaultColor = Color.Red;
    internal WiredEvent<Color> _onValueChanged = new();

    private Color _color;
    private int _pointerId;

    public override WiredEvent<Color> OnColorPicked => _onValueChanged;

    /// <summary>Setting it announces a colour only when that moves the slider.</summary>
    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            var (hue, saturation, brightness) = value.ToHsv();
            // Hue becomes the angle and saturation the distance from the centre: hue 0.25 and
            // saturation 0.5 on a disc of radius 100 give 90 degrees and 50 units. The marker goes
            // before the slider, since a slider change makes UpdateColor read the marker.
            _colorWheelSelector.Position = new Vector2(saturation, 0).RotatedBy(hue * 360) * HalfSize;
            _valueSlider.Value = brightness;
        }
    }

    /// <summary>The brightness, from 0 to 1.</summary>
    public float Value
    {
        get => _valueSlider.Value;
        set
        {
            // Set silently because UpdateColor follows anyway; otherwise one change would be
            // announced twice.
            _valueSlider.SetSilently(value);
            UpdateColor();
        }
    }

    private Vector2 HalfSize => _colorWheelRect.Rect.Size / 2;

    public void MoveSelector(Vector2 axis) => PlaceSelector(_colorWheelSelector.Position + axis);

    /// <summary>
    /// The marker is measured from the disc's centre, so the rectangle's own centre is taken off
    /// the local point.
    /// </summary>
    public void UpdateColor(Vector2 worldPosition) =>
        PlaceSelector(_colorWheelRect.ScreenToLocal(worldPosition) - _colorWheelRect.Rect.Center);

    public void UpdateColor()
    {
        // Dividing by the half size makes the distance a saturation from 0 to 1. Repeat brings
        // negative angles into range: -90 degrees is -0.25, which becomes hue 0.75.
        var place = _colorWheelSelector.Position / HalfSize;
        _color = Color.FromHsv(Maths.Repeat(place.Angle / 360, 1), place.Length(), Value);
        _onValueChanged.Invoke(_color);
    }

    public void ColorWheelPointDown(PointerEvent eventData)
    {
        _pointerId = eventData.Id;
        UpdateColor(eventData.Position);
    }

    public void ColorWheelPointUp(PointerEvent eventData) => _pointerId = NoPointer;

    public void OnPointerMove(PointerEvent eventData)
    {
        if (eventData.Id == _pointerId)
            UpdateColor(eventData.Position);
    }

    protected override void OnCreate() => Color = _defaultColor;

    protected override void OnStart()
    {
        var trigger = _colorWheelRect.Object.FindOrAdd<PointerTrigger>();
        trigger.Clear();
        trigger[PointerPhase.Down].AddListener(ColorWheelPointDown);
        trigger[PointerPhase.Up].AddListener(ColorWheelPointUp);

        _valueSlider.Changed.RemoveAllListeners();
        _valueSlider.Changed.AddListener(_ => UpdateColor());
    }

    private void PlaceSelector(Vector2 place)
    {
        // A drag beyond the rim keeps its direction but stops at the edge, which keeps saturation
        // at 1 or below.
        _colorWheelSelector.Position = place.ClampLength(HalfSize.X);
        UpdateColor();
    }
}
