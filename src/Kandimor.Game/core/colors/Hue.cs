namespace Game.Utils;

/// <summary>The hue arithmetic that the two colour models share, in degrees.</summary>
internal static class Hue
{
    public const float FullTurn = 360;
    private const float Sector = 60;

    /// <summary>Brings any angle into 0..360; both ends are left as they are.</summary>
    public static float Wrap(float degrees) => degrees switch
    {
        > FullTurn => degrees % FullTurn,
        < 0 => FullTurn - -degrees % FullTurn,
        _ => degrees,
    };

    /// <summary>The hue of a colour, 0 for a grey.</summary>
    public static float Of(Color color)
    {
        var (min, max) = Extremes(color);
        if (max == min)
            return 0;
        if (color.R == max)
            return Sector * (color.G - color.B) / (max - min) + (color.G < color.B ? FullTurn : 0);
        if (color.G == max)
            return Sector * (color.B - color.R) / (max - min) + 2 * Sector;
        return Sector * (color.R - color.G) / (max - min) + 4 * Sector;
    }

    /// <summary>The weakest and the strongest of the three channels.</summary>
    public static (float Min, float Max) Extremes(Color color) =>
        (Math.Min(color.R, Math.Min(color.G, color.B)), Math.Max(color.R, Math.Max(color.G, color.B)));

    /// <summary>The opaque colour of this hue whose channels span min..max.</summary>
    public static Color ToColor(float degrees, float min, float max)
    {
        var turn = degrees / FullTurn;
        return new Color(Channel(turn + 1f / 3, min, max), Channel(turn, min, max), Channel(turn - 1f / 3, min, max), 1);
    }

    private static float Channel(float turn, float min, float max)
    {
        var slope = (max - min) * 6;
        var t = turn < 0 ? turn + 1 : turn > 1 ? turn - 1 : turn;
        return t switch
        {
            < 1f / 6 => min + slope * t,
            < 1f / 2 => max,
            < 2f / 3 => min + slope * (2f / 3 - t),
            _ => min,
        };
    }
}
