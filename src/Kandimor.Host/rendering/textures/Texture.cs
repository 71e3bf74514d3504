namespace Kandimor.Host.Rendering;

/// <summary>
/// A picture, bottom row first and with straight alpha. It reaches the graphics device only when it is drawn.
/// </summary>
public class Texture : Asset
{
    private ColorBytes[]? _pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public Texture(int width, int height, ReadOnlySpan<ColorBytes> pixels) : this(width, height) => SetPixels(pixels);

    public static Texture White { get; } = new(1, 1, [Color.White.ToBytes()]);

    /// <summary>Transparent black, which adds nothing wherever it is laid.</summary>
    public static Texture Black { get; } = new(1, 1);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Texture pixels per logical pixel.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The size in logical pixels, the unit of <see cref="Sprite.Rect"/>.</summary>
    public Vector2 LogicalSize => new Vector2(Width, Height) / Density;

    public TextureFilter Filter { get; set; }

    /// <summary>Whether coordinates outside 0..1 repeat the picture rather than its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>How many successively halved copies keep it smooth when drawn small.</summary>
    public int MipLevels { get; init; }

    public virtual ReadOnlySpan<ColorBytes> Pixels => Storage;

    internal GpuTexture? Resident { get; set; }

    internal int LastDrawnFrame { get; set; }

    /// <summary>The rows that differ from the device's copy.</summary>
    internal (int First, int End) ChangedRows { get; set; }

    private ColorBytes[] Storage => _pixels ??= CreatePixels();

    /// <summary>Coordinates outside the texture read its nearest edge.</summary>
    public ColorBytes GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public void SetPixel(int x, int y, ColorBytes color) => SetPixels(new Int2(x, y), new Int2(1, 1), [color]);

    public void SetPixels(ReadOnlySpan<ColorBytes> pixels) => SetPixels(default, new Int2(Width, Height), pixels);

    /// <summary>Replaces the block whose lower left pixel is <paramref name="corner"/>.</summary>
    public void SetPixels(Int2 corner, Int2 size, ReadOnlySpan<ColorBytes> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, size.X * size.Y);
        if (corner.X < 0 || corner.Y < 0 || corner.X + size.X > Width || corner.Y + size.Y > Height)
            throw new ArgumentOutOfRangeException(nameof(corner), "The block must lie within the texture.");

        for (var row = 0; row < size.Y; row++)
            pixels.Slice(row * size.X, size.X).CopyTo(Storage.AsSpan((corner.Y + row) * Width + corner.X));
        var (first, end) = ChangedRows;
        ChangedRows = (end > first ? Math.Min(first, corner.Y) : corner.Y, Math.Max(end, corner.Y + size.Y));
    }

    /// <summary>Frees the device's copy now instead of when the texture is collected.</summary>
    public void Release()
    {
        Resident?.Dispose();
        Resident = null;
    }

    /// <summary>Fills <paramref name="rows"/> with what the device stores.</summary>
    internal virtual void CopyPremultiplied(int firstRow, Span<ColorBytes> rows)
    {
        Storage.AsSpan(firstRow * Width, rows.Length).CopyTo(rows);
        Alpha.Premultiply(rows);
    }

    /// <summary>Whether the pixels are held in memory, besides any copy on the device.</summary>
    internal bool HasPixels => _pixels is not null;

    private protected virtual ColorBytes[] CreatePixels() => new ColorBytes[Width * Height];

    /// <summary>For a texture that can make the same pixels again: the next read calls <see cref="CreatePixels"/>.</summary>
    private protected void DropPixels() => _pixels = null;
}
