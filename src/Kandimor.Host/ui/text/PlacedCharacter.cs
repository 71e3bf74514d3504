namespace Kandimor.Host.UI;

/// <summary>A character with its glyph, its font size and its distance from the start of its line.</summary>
internal readonly record struct PlacedCharacter(StyledCharacter Style, Typeface Typeface, Glyph Glyph, float Size, float X)
{
    public float Right => X + Glyph.Advance * Size;
}
