namespace UI;

/// <summary>A copy of an image, and of the selection that says what of it is pasted.</summary>
public sealed record Clipping(ColorBytes[] Image, byte[] Mask)
{
    public void Draw(PaintArea layer, Int2 offset)
    {
        layer.Clear();
        var (min, end) = LiverySheet.PixelsIn(new Rect(offset, LiverySheet.Size - Vector2.One));
        var shift = LiverySheet.IndexOf(offset);
        var pixels = layer.Edit(new RowRange(min.Y, end.Y));
        for (var y = min.Y; y < end.Y; y++)
        {
            for (var i = y * LiverySheet.Width + min.X; i < y * LiverySheet.Width + end.X; i++)
            {
                if (Mask[i - shift] > Blending.Full / 2)
                    pixels[i] = Image[i - shift];
            }
        }
    }
}
