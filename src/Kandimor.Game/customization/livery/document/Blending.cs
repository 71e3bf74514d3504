namespace UI;

/// <summary>Blends straight-alpha pixels in whole numbers, so that paint without cover changes nothing at all.</summary>
public static class Blending
{
    public const byte Full = byte.MaxValue;

    /// <summary>The product of two shares of 255.</summary>
    public static byte Times(int a, int b) => (byte)((a * b + Full / 2) / Full);

    public static ColorBytes Over(ColorBytes paint, ColorBytes ground)
    {
        if (paint.A == 0)
            return ground;
        if (paint.A == Full || ground.A == 0)
            return paint;

        var (above, below) = (paint.A * Full, ground.A * (Full - paint.A));
        var total = above + below;
        return new ColorBytes(Mix(paint.R, ground.R), Mix(paint.G, ground.G), Mix(paint.B, ground.B), Times(total, 1));

        byte Mix(int top, int bottom) => (byte)((top * above + bottom * below + total / 2) / total);
    }

    public static ColorBytes Erase(ColorBytes ground, byte cover) => cover switch
    {
        0 => ground,
        Full => default,
        _ => ground with { A = Times(ground.A, Full - cover) },
    };
}
