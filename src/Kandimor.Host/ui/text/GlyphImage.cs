namespace Kandimor.Host.UI;

/// <summary>A drawn glyph: its pixels relative to the pen on the baseline, y up, and their place in the texture.</summary>
internal readonly record struct GlyphImage(Rect Pixels, Rect Uv)
{
    public bool IsBlank => Pixels.Size.X == 0;
}
