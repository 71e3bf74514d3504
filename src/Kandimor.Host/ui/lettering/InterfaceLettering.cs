/*
 * Draws text with its baseline half a capital's height below the origin, rounded to a whole unit,
 * so that capitals sit centred on it.
 */
using SkiaSharp;

namespace Kandimor.Host.UI;

/// <summary>One weight of the interface's typeface.</summary>
public sealed class InterfaceLettering(FontWeight weight) : Lettering
{
    private protected override void DrawCentred(SKCanvas canvas, SKPaint paint, string text, float size)
    {
        using var font = new SKFont(Typeface.Of(weight).Outlines, size) { Subpixel = true, Hinting = SKFontHinting.None };
        canvas.DrawText(text, 0, MathF.Round(size * Typeface.CapHeight / 2), SKTextAlign.Center, font, paint);
    }
}
