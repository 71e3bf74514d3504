namespace Vorlanix.UI.ColorPicker;

/// <summary>Picks one of a fixed set of colours, each with a button, and outlines the one in use.</summary>
public sealed class SwatchPicker : ColorPicker
{
    internal (Color Color, Button Button)[] _swatches = [];

    public override WiredEvent<Color> OnColorPicked { get; } = new();

    public override Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var (color, button) in _swatches)
                button.IsChosen = color.ToBytes() == value.ToBytes();
        }
    }

    protected override void OnCreate()
    {
        foreach (var (color, button) in _swatches)
            button.Clicked.AddListener(() => OnColorPicked.Invoke(Color = color));
    }
}
