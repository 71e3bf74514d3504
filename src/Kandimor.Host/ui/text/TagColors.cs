namespace Kandimor.Host.UI;

/// <summary>Reads the colour of a tag: a name, or #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
internal static class TagColors
{
    public static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Rgb(0xFF4D5E),
        "green" => Color.Rgb(0x55E096),
        "blue" => Color.Rgb(0x5C9DFF),
        "yellow" => Color.Rgb(0xFFE14D),
        "orange" => Color.Rgb(0xFFB02E),
        "purple" => Color.Rgb(0xB27CFF),
        "grey" or "gray" => Color.Rgb(0x9AA7C4),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', ..] when Color.TryParseHex(value, out var color) => color,
        _ => null,
    };
}
