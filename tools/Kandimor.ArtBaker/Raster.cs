namespace Kandimor.ArtBaker;

/// <summary>A sprite's premultiplied RGBA pixels, bottom row first.</summary>
internal sealed record Raster(int Width, int Height, uint[] Pixels)
{
    /// <summary>Texture pixels kept around the ink, so that smaller mipmaps still fade out inside it.</summary>
    private const int InkMargin = 1 << PackedPage.AtlasMipLevels;

    /// <summary>The x, y, width and height of the part that is not transparent, as fractions of the size.</summary>
    public Vector4 FindInk()
    {
        var size = new Vector2(Width, Height);
        var (min, max) = (size, Vector2.Zero);
        for (var y = 0; y < Height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            min = Vector2.Min(min, new Vector2(first, y));
            max = Vector2.Max(max, new Vector2(Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1));
        }

        if (max == Vector2.Zero)
            return Vector4.Zero;
        min = Vector2.Max(min - new Vector2(InkMargin), Vector2.Zero) / size;
        max = Vector2.Min(max + new Vector2(InkMargin), size) / size;
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Fills the padding with the edge pixels, so that tiles meet cleanly and no neighbour bleeds in.</summary>
    public void CopyTo(uint[] pagePixels, PageLayout page, Placement place)
    {
        var padding = page.Padding;
        for (var y = -padding; y < page.Footprint(Height) - padding; y++)
        {
            var source = Row(Math.Clamp(y, 0, Height - 1));
            var target = pagePixels.AsSpan((place.Y + y) * page.Width + place.X - padding, page.Footprint(Width));
            target[..padding].Fill(source[0]);
            source.CopyTo(target[padding..]);
            target[(padding + Width)..].Fill(source[^1]);
        }
    }

    public Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);
}
