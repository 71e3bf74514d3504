/// <summary>Colours its picture whenever a shared switch changes; until then the picture keeps its own colour.</summary>
public sealed class ColorSwitch : Component
{
    internal Reference<Color> _offColor = new();
    internal Reference<Color> _onColor = new();
    internal Reference<bool> _value = new();

    private Graphic _image = null!;

    protected override void OnCreate() => _image = Get<Graphic>();

    protected override void OnEnable() => _value.Changed?.Register(Show);

    protected override void OnDisable() => _value.Changed?.Unregister(Show);

    private void Show(bool isOn) => _image.Color = isOn ? _onColor.Value : _offColor.Value;
}
