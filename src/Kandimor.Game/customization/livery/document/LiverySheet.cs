using Kandimor.Shared.Backend;

namespace UI;

/// <summary>The measures of a livery. Its pictures and masks are arrays of rows, the bottom row first.</summary>
public static class LiverySheet
{
    public const int Width = LiveryFile.Width;
    public const int Height = LiveryFile.Height;
    public const int PixelCount = Width * Height;
    public const float PixelsPerMetre = 58;

    public static Vector2 Size => new(Width, Height);

    public static Int2 Centre => new(Width / 2, Height / 2);

    public static Rect Area => new(0, 0, Width, Height);

    public static int IndexOf(Int2 pixel) => pixel.Y * Width + pixel.X;

    /// <summary>The sheet's pixels that an area touches, from the first to just past the last.</summary>
    public static (Int2 Min, Int2 End) PixelsIn(Rect area) => (
        Int2.Floor(Vector2.Clamp(area.Min, Vector2.Zero, Size)),
        Int2.Floor(Vector2.Clamp(area.Max + Vector2.One, Vector2.Zero, Size)));

    public static Texture NewTexture() => new(Width, Height) { Filter = TextureFilter.Nearest };
}
