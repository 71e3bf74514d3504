namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>A display that writes something in a base colour and its figure in a highlight.</summary>
public abstract class TwoToneDisplay : Component
{
    internal Reference<Color> _baseColor = new();
    internal Reference<Color> _highlightColor = new();

    public static string ToHexColor(Color color) => $"#{color.ToHex()}";

    protected string TwoTone(string text, string highlight) =>
        $"<color={ToHexColor(_baseColor.Value)}>{text} <color={ToHexColor(_highlightColor.Value)}>{highlight}";
}
