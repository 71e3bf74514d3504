namespace UI;

/// <summary>Which pixels count as like a seed pixel, for the fill, the magic wand and the selection by colour.</summary>
/// <param name="Sensibility">The tolerance, from 0 to 1.</param>
/// <param name="Connected">Whether they must be reached from the seed through others, within what is in view.</param>
/// <param name="Corners">Whether diagonal neighbours connect too.</param>
public readonly record struct ColorRegion(float Sensibility, bool DetectAlpha, bool Connected, bool Corners)
{
    private const int ColorChannels = 3;
    private const MidpointRounding Up = MidpointRounding.ToPositiveInfinity;

    /// <summary>A mask of the region.</summary>
    public byte[] Find(ColorBytes[] image, Int2 seed, Rect visible)
    {
        var (like, tolerance) = (image[LiverySheet.IndexOf(seed)], Sensibility * Blending.Full);
        var (colorLimit, alphaLimit) = ((int)(tolerance * ColorChannels), DetectAlpha ? (int)tolerance : Blending.Full);
        var matches = new byte[image.Length];
        for (var i = 0; i < image.Length; i++)
        {
            var pixel = image[i];
            var distance = Math.Abs(pixel.R - like.R) + Math.Abs(pixel.G - like.G) + Math.Abs(pixel.B - like.B);
            if (distance <= colorLimit && Math.Abs(pixel.A - like.A) <= alphaLimit)
                matches[i] = Blending.Full;
        }

        return Connected ? Flood(matches, seed, visible) : matches;
    }

    /// <summary>A copy of the image with the region recoloured.</summary>
    public ColorBytes[] Fill(ColorBytes[] image, Int2 seed, Rect visible, ColorBytes color, bool modifyAlpha)
    {
        var region = Find(image, seed, visible);
        ColorBytes[] filled = [.. image];
        for (var i = 0; i < filled.Length; i++)
        {
            if (region[i] != 0)
                filled[i] = color with { A = modifyAlpha ? Blending.Full : filled[i].A };
        }

        return filled;
    }

    /// <summary>Moves the seed's run of matches to the region, then the runs that touch it, and so on.</summary>
    private byte[] Flood(byte[] matches, Int2 seed, Rect visible)
    {
        var (min, end) = (Int2.Floor(Vector2.Round(visible.Min, Up)), Int2.Floor(Vector2.Round(visible.Max, Up)));
        var (region, reach) = (new byte[matches.Length], Corners ? 1 : 0);
        var waiting = new Queue<Int2>([seed]);
        while (waiting.TryDequeue(out var pixel))
        {
            var row = Row(matches, pixel.Y);
            if (row[pixel.X] == 0)
                continue;

            var left = Math.Max(min.X, row[..pixel.X].LastIndexOf((byte)0) + 1);
            var right = row[pixel.X..end.X].IndexOf((byte)0) is >= 0 and var length ? pixel.X + length : end.X;
            row[left..right].Clear();
            Row(region, pixel.Y)[left..right].Fill(Blending.Full);
            (left, right) = (Math.Max(min.X, left - reach), Math.Min(end.X, right + reach));
            if (pixel.Y > min.Y)
                QueueRuns(pixel.Y - 1, left, right);
            if (pixel.Y + 1 < end.Y)
                QueueRuns(pixel.Y + 1, left, right);
        }

        return region;

        void QueueRuns(int y, int left, int right)
        {
            var row = Row(matches, y);
            for (var x = left; x < right; x++)
            {
                if (row[x] != 0 && (x == left || row[x - 1] == 0))
                    waiting.Enqueue(new Int2(x, y));
            }
        }
    }

    private static Span<byte> Row(byte[] mask, int y) => mask.AsSpan(y * LiverySheet.Width, LiverySheet.Width);
}
