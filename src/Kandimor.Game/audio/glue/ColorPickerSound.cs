namespace Vorlanix.UI.ColorPicker.Middleware;

/// <summary>Makes an emitter's event swell while colours are being picked, and die away when the player stops.</summary>
public sealed class ColorPickerSound : Component
{
    internal EventEmitter? _emitter;
    internal string _paramName = "Paint Speed";

    /// <summary>The time constant of the fade, in seconds.</summary>
    internal float _lerp = 0.3f;

    private ColorPicker _colorPicker = null!;
    private ParameterKey _id;
    private float _value;

    protected override void OnCreate()
    {
        _colorPicker = Get<ColorPicker>();
        _colorPicker.OnColorPicked.AddListener(OnColorPicked);
        _id = SoundEvents.FindParameter(_emitter?.Event ?? default, _paramName);
    }

    protected override void OnEnable() => _value = 0;

    protected override void OnEndOfFrame()
    {
        _emitter?.Voice.Set(_id, _value);
        _value = Maths.Lerp(_value, 0, Clock.Delta / _lerp);
    }

    protected override void OnDestroy() => _colorPicker.OnColorPicked.RemoveListener(OnColorPicked);

    private void OnColorPicked(Color color) => _value = 1;
}
