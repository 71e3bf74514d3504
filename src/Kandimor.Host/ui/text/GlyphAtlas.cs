using SkiaSharp;

namespace Kandimor.Host.UI;

/// <summary>One texture with every glyph in use, drawn at the very size it is shown, and a white spot for plain shapes.</summary>
internal static class GlyphAtlas
{
    /// <summary>The largest font size drawn, in pixels; larger text is stretched.</summary>
    public const float LargestSize = 192;

    private const int Side = 2048;
    private const int WhiteSide = 4;
    private const int Margin = 1;
    private const int ShelfStep = 8;
    private const float ItalicSlant = -0.2f;

    private static readonly Dictionary<Key, GlyphImage> Images = [];
    private static readonly Dictionary<int, Int2> ShelfEnds = [];
    private static int _usedHeight = WhiteSide;

    public static Texture Texture { get; } = CreateTexture();

    public static Vector2 WhiteUv => new(WhiteSide / 2f / Side);

    /// <summary>Counts the times the atlas was full and started over, which outdates every mesh made before.</summary>
    public static int Generation { get; private set; }

    public static GlyphImage Get(Key key) => Images.TryGetValue(key, out GlyphImage image) ? image : Images[key] = Draw(key);

    /// <summary>Starts over between frames when little room is left, because doing so while drawing garbles that frame.</summary>
    public static void MakeRoom()
    {
        if (_usedHeight > Side - Side / 4)
            StartOver();
    }

    private static Texture CreateTexture()
    {
        var texture = new Texture(Side, Side);
        Span<ColorBytes> white = stackalloc ColorBytes[WhiteSide * WhiteSide];
        white.Fill(Color.White.ToBytes());
        texture.SetPixels(default, new Int2(WhiteSide, WhiteSide), white);
        return texture;
    }

    private static GlyphImage Draw(Key key)
    {
        using var font = new SKFont(key.Typeface.Outlines, key.Size, skewX: key.Italic ? ItalicSlant : 0);
        font.Hinting = SKFontHinting.None;
        using SKPath? outline = font.GetGlyphPath(key.Glyph);
        if (outline is null || outline.IsEmpty)
            return default;

        var ink = outline.Bounds;
        ink.Offset(key.Shift, 0);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Margin, Margin);
        var size = new Int2(box.Width, box.Height);
        var corner = Reserve(size);
        Texture.SetPixels(corner, size, Rasterize(outline, box, key.Shift));
        return new GlyphImage(
            new Rect(box.Left, -box.Bottom, size.X, size.Y),
            new Rect((float)corner.X / Side, (float)corner.Y / Side, (float)size.X / Side, (float)size.Y / Side));
    }

    /// <summary>White pixels whose alpha is the coverage, bottom row first.</summary>
    private static ColorBytes[] Rasterize(SKPath outline, SKRectI box, float shift)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(shift - box.Left, box.Bottom);
        canvas.Scale(1, -1);
        canvas.DrawPath(outline, paint);

        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        var pixels = new ColorBytes[box.Width * box.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new ColorBytes(255, 255, 255, coverage[i / box.Width * bitmap.RowBytes + i % box.Width]);
        return pixels;
    }

    /// <summary>Glyphs of about the same height share a shelf.</summary>
    private static Int2 Reserve(Int2 size)
    {
        var height = (size.Y + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!ShelfEnds.TryGetValue(height, out Int2 corner) || corner.X + size.X > Side)
        {
            if (_usedHeight + height > Side)
                StartOver();
            corner = new Int2(0, _usedHeight);
            _usedHeight += height;
        }

        ShelfEnds[height] = new Int2(corner.X + size.X, corner.Y);
        return corner;
    }

    private static void StartOver()
    {
        Images.Clear();
        ShelfEnds.Clear();
        _usedHeight = WhiteSide;
        Generation++;
    }

    /// <summary>A glyph at a size in pixels, shifted right by a fraction of a pixel.</summary>
    public readonly record struct Key(Typeface Typeface, ushort Glyph, float Size, float Shift, bool Italic);
}
