namespace Kandimor.Host.UI;

/// <summary>A run of characters on one baseline; <paramref name="Top"/> is measured down from the top of the text.</summary>
/// <param name="End">The index after its last character, which may be the line break or the space that ended it.</param>
/// <param name="Size">The largest font size on the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Height => Size * Typeface.LineHeight;

    public float Baseline => Top + Size * Typeface.Ascent;

    public float Bottom => Top + Height;
}
