namespace Kandimor.Host.UI;

/// <summary>A glyph in the atlas: its pixels relative to the pen on the baseline, y up, and where they are in the texture.</summary>
internal readonly record struct GlyphImage(Rect Pixels, Rect Uv)
{
    public bool IsBlank => Pixels.Size.X == 0;
}
