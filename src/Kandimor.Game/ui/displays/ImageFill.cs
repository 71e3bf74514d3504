namespace Vorlanix.UI;

/// <summary>Fills its picture by the share that one shared number is of another.</summary>
public sealed class ImageFill : Component
{
    internal Reference<float> _value = new();
    internal Reference<float> _maxValue = new();

    private Picture _image = null!;

    protected override void OnCreate() => _image = Get<Picture>();

    protected override void OnFrame() => _image.Fill = _value.Value / _maxValue.Value;
}
