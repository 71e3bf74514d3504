/*
 * Scales the color channels by alpha or back again, in place and with alpha itself unchanged;
 * opaque pixels are skipped, as scaling would not alter them.
 */
namespace Kandimor.Host.Rendering;

/// <summary>Converts between the straight alpha that callers use and the premultiplied alpha that the device blends.</summary>
internal static class Alpha
{
    private const int Full = byte.MaxValue;

    public static void Premultiply(Span<ColorBytes> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A != Full)
                pixel = Scale(pixel, pixel.A, Full);
        }
    }

    public static void Unpremultiply(Span<ColorBytes> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            // Zero alpha holds no color to recover, and would be the divisor.
            if (pixel.A != Full)
                pixel = pixel.A == 0 ? default : Scale(pixel, Full, pixel.A);
        }
    }

    private static ColorBytes Scale(ColorBytes pixel, int times, int over)
    {
        // Adding half the divisor rounds to nearest: 200 at alpha 128 becomes 100, and returns as
        // 199.
        byte Channel(byte value) => (byte)Math.Min((value * times + over / 2) / over, Full);
        return new ColorBytes(Channel(pixel.R), Channel(pixel.G), Channel(pixel.B), pixel.A);
    }
}
