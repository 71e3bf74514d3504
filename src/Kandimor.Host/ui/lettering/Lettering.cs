using SkiaSharp;

namespace Kandimor.Host.UI;

/// <summary>A font that paints one line of text into memory, at any place and angle.</summary>
public abstract class Lettering : Asset
{
    /// <summary>How far the letters lean to the right, as a share of their height.</summary>
    public float Slant { get; init; }

    /// <summary>
    /// Overwrites rows of <paramref name="width"/> coverage values, the bottom row first, with the centred text.
    /// </summary>
    public unsafe void Draw(string text, float size, Vector2 centre, float degrees, Span<byte> coverage, int width)
    {
        coverage.Clear();
        var layout = new SKImageInfo(width, coverage.Length / width, SKColorType.Alpha8);
        fixed (byte* address = coverage)
        {
            using var surface = SKSurface.Create(layout, (nint)address);
            using var paint = new SKPaint { IsAntialias = true };
            var canvas = surface.Canvas;
            canvas.Translate(centre.X, centre.Y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(1, -1);
            canvas.Skew(-Slant, 0);
            DrawCentred(canvas, paint, text, size);
        }
    }

    /// <summary>Draws around the origin, y down.</summary>
    private protected abstract void DrawCentred(SKCanvas canvas, SKPaint paint, string text, float size);
}
