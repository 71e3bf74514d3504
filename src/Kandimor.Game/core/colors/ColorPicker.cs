namespace Vorlanix.UI.ColorPicker;

/// <summary>A control with which the player picks a colour.</summary>
public abstract class ColorPicker : Component
{
    /// <summary>Carries each colour that the player picks.</summary>
    public abstract WiredEvent<Color> OnColorPicked { get; }

    /// <summary>The colour that it shows.</summary>
    public abstract Color Color { get; set; }
}
