namespace UI;

/// <summary>
/// A brush's sprite shrunk to a size in pixels. In a segment its halves are the ends, and its middle stretches.
/// </summary>
public sealed class BrushTip
{
    private const int SamplesPerSide = 6;

    /// <summary>Has a transparent border, so that sampling fades out at the tip's edge.</summary>
    private readonly float[,] _cover;

    /// <summary>A tip of one pixel is plain, whatever the sprite.</summary>
    public BrushTip(Sprite sprite, int size)
    {
        Size = size;
        _cover = new float[size + 2, size + 2];
        var cell = sprite.Rect.Size / size;
        for (var i = 0; i < size * size; i++)
        {
            var area = new Rect(new Vector2(i % size, i / size) * cell, cell);
            _cover[i % size + 1, i / size + 1] = SpriteAlpha.Mean(sprite, area, SamplesPerSide, static alpha => alpha);
        }
    }

    public int Size { get; }

    /// <summary>
    /// Paints from one pixel's middle to another's. Where segments overlap the fuller one holds, so they join evenly.
    /// </summary>
    public void Draw(PaintArea layer, Vector2 from, Vector2 to, ColorBytes color)
    {
        // A tip of an even size has no middle pixel: it stays centred on the pixel, and half covers the pixels of its rim.
        var centre = (from + to) / 2;
        var (halfLength, along) = (Vector2.Distance(from, to) / 2, from == to ? Vector2.UnitX : (to - from).Direction);
        var (min, end) = LiverySheet.PixelsIn(Rect.FromCenter(centre, Vector2.Abs(to - from)).Inflate(Size));
        var pixels = layer.Edit(new RowRange(min.Y, end.Y));
        for (var y = min.Y; y < end.Y; y++)
        {
            for (var x = min.X; x < end.X; x++)
            {
                var (dx, dy) = (x - centre.X, y - centre.Y);
                var (ahead, aside) = (dx * along.X + dy * along.Y, dy * along.X - dx * along.Y);
                var cover = CoverAt(ahead - Math.Clamp(ahead, -halfLength, halfLength), aside);
                if (cover > pixels[y * LiverySheet.Width + x].A)
                    pixels[y * LiverySheet.Width + x] = color with { A = cover };
            }
        }
    }

    /// <summary>Measured from the tip's centre.</summary>
    private byte CoverAt(float x, float y)
    {
        var reach = (Size + 1) / 2f;
        if (Size == 1)
            return x is >= -0.5f and < 0.5f && y is >= -0.5f and < 0.5f ? Blending.Full : default;

        (x, y) = (x + reach, y + reach);
        if (x <= 0 || y <= 0 || x >= Size + 1 || y >= Size + 1)
            return 0;

        var (column, row) = ((int)x, (int)y);
        var below = float.Lerp(_cover[column, row], _cover[column + 1, row], x - column);
        var above = float.Lerp(_cover[column, row + 1], _cover[column + 1, row + 1], x - column);
        return (byte)(float.Lerp(below, above, y - row) + 0.5f);
    }
}
