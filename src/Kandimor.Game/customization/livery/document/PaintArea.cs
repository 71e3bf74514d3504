namespace UI;

/// <summary>The layer on which a tool makes its work before it is baked. It knows which rows have to be composed again.</summary>
public sealed class PaintArea
{
    private readonly ColorBytes[] _pixels = new ColorBytes[LiverySheet.PixelCount];
    private RowRange _used;
    private RowRange _changed;

    /// <summary>Applies to the layer as a whole.</summary>
    public byte Opacity { get; private set; } = Blending.Full;

    public PaintEffect Effect { get; private set; }

    public ReadOnlySpan<ColorBytes> Pixels => _pixels;

    /// <summary>Empties the layer for new work.</summary>
    public void Begin(PaintEffect effect = PaintEffect.Paint, float opacity = 1)
    {
        Clear();
        (Effect, Opacity) = (effect, (byte)Maths.RoundToInt(opacity * Blending.Full));
    }

    public void Clear()
    {
        _pixels.AsSpan(_used.Pixels).Clear();
        (_changed, _used) = (_changed.Union(_used), default);
    }

    /// <summary>All of the pixels, of which the caller changes only those in the given rows.</summary>
    public Span<ColorBytes> Edit(RowRange rows)
    {
        (_changed, _used) = (_changed.Union(rows), _used.Union(rows));
        return _pixels;
    }

    public RowRange TakeChanges()
    {
        var changed = _changed;
        _changed = default;
        return changed;
    }
}
