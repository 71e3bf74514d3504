using SkiaSharp;

namespace Kandimor.Host.UI;

/// <summary>
/// Capitals drawn with an even pen. Small letters become capitals, and a character without a glyph leaves a gap.
/// </summary>
/// <param name="glyphs">SVG path data in a cell of 4 by 6, y down.</param>
/// <param name="pen">The width of the strokes, in the cell's units.</param>
public sealed class StrokeLettering(IReadOnlyDictionary<char, string> glyphs, float pen) : Lettering
{
    private const float CellWidth = 4;
    private const float CellHeight = 6;
    private const float Gap = 0.7f;
    private const float MitreLimit = 1.5f;

    private protected override void DrawCentred(SKCanvas canvas, SKPaint paint, string text, float size)
    {
        var advance = CellWidth + pen + Gap;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeMiter) = (true, pen, SKStrokeCap.Square, MitreLimit);
        canvas.Scale(size * Typeface.CapHeight / (CellHeight + pen));
        canvas.Translate(-(text.Length + 1) * advance / 2 - CellWidth / 2, -CellHeight / 2);
        foreach (var character in text)
        {
            canvas.Translate(advance, 0);
            if (!glyphs.TryGetValue(char.ToUpperInvariant(character), out var strokes))
                continue;

            using var path = SKPath.ParseSvgPathData(strokes);
            canvas.DrawPath(path, paint);
        }
    }
}
