/*
 * Holds a colour as four floats, builds it from hex text, a packed integer or HSV, and turns it
 * back into bytes, hex or HSV. The arithmetic leaves channels unclamped, so intermediate results
 * may leave 0 to 1; ToByte brings them back into range. ToHex goes through ToBytes, and Rgb
 * through the implicit conversion from ColorBytes, so both share that type's 0 to 255 scale.
 */
using System.Globalization;

namespace Kandimor.Host.Numerics;

/// <summary>A colour with straight alpha. Channels run from 0 to 1 and are clamped only when drawn or stored.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    /// <summary>
    /// Transparent black: default skips the constructor, so A is 0 and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Rgb(uint hex) => new ColorBytes((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    /// <summary>Reads <c>RGB</c>, <c>RGBA</c>, <c>RRGGBB</c> or <c>RRGGBBAA</c>, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length check keeps the value within 32 bits, and AllowHexSpecifier admits no sign or
        // spaces.
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
            return false;

        var bits = digits.Length <= 4 ? 4 : 8;
        var max = (1u << bits) - 1;
        // Without alpha digits an opaque alpha is appended, so F80 becomes 0xF80F and Channel can
        // count places from the right for all four lengths.
        if (digits.Length is 3 or 6)
            packed = packed << bits | max;

        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int place) => (packed >> place * bits & max) / (float)max;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        // Each channel is the same trapezoid shifted round the hue circle: at hue 0 red gets
        // sector 5 and keeps the full value, while green (3) and blue (1) lose value times
        // saturation.
        float Channel(float offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly ColorBytes ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary><c>RRGGBB</c>, or <c>RRGGBBAA</c>, without a '#'.</summary>
    public readonly string ToHex(bool withAlpha = false)
    {
        var (r, g, b, a) = ToBytes();
        return withAlpha ? $"{r:X2}{g:X2}{b:X2}{a:X2}" : $"{r:X2}{g:X2}{b:X2}";
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var chroma = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a chroma of zero.
        if (chroma <= 0)
            return (0, 0, max);

        // A sector is a sixth of the circle, counted from red; magenta gives -1, which Repeat
        // turns into hue 5/6.
        var sector = max == R ? (G - B) / chroma : max == G ? (B - R) / chroma + 2 : (R - G) / chroma + 4;
        return (Maths.Repeat(sector / 6, 1), chroma / max, max);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
