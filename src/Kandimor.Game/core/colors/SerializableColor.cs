/*
 * Stores a colour as bytes and converts it both ways; a Color turns into this type implicitly, but
 * the way back needs a cast or ToColor.
 */
namespace Game.Utils;

/// <summary>The four bytes in which saved records hold a colour.</summary>
public record struct SerializableColor
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public SerializableColor(ColorBytes color) => (r, g, b, a) = (color.R, color.G, color.B, color.A);

    public static implicit operator SerializableColor(Color color) => new(color.ToBytes());

    public static explicit operator Color(SerializableColor color) => color.ToColor();

    public readonly Color ToColor() => new ColorBytes(r, g, b, a);
}
