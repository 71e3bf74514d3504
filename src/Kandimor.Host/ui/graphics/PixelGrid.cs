namespace Kandimor.Host.UI;

/// <summary>How a graphic's units map to the pixels it is drawn on.</summary>
/// <param name="Density">Pixels per unit.</param>
/// <param name="IsAligned">Whether the rectangle's bottom left corner is drawn exactly on a pixel corner.</param>
public readonly record struct PixelGrid(float Density, bool IsAligned)
{
    private const float StepsPerOctave = 2;
    private const float LeastDensity = 1 / 64f;
    private const float MostDensity = 4096;

    public static PixelGrid Unit => new(1, IsAligned: true);

    /// <summary>The size of a pixel in units.</summary>
    public float Pixel => 1 / Density;

    /// <summary>For turned, scaled or distant graphics: the density moves in steps, so that they seldom rebuild.</summary>
    public static PixelGrid Near(float density)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(density, LeastDensity, MostDensity)) * StepsPerOctave);
        return new PixelGrid(MathF.Pow(2, step / StepsPerOctave), IsAligned: false);
    }

    /// <summary>Rounds a length to whole pixels where that makes edges sharp.</summary>
    public float Snap(float length) => IsAligned ? MathF.Round(length * Density) / Density : length;

    /// <summary>As <see cref="Snap"/>, but a line that has a width never vanishes.</summary>
    public float SnapStroke(float width) => width > 0 && IsAligned ? Math.Max(Snap(width), Pixel) : width;
}
