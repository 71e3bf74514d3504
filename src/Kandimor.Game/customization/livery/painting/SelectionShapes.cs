namespace UI;

/// <summary>Draws and combines masks.</summary>
public static class SelectionShapes
{
    /// <summary>Lengthens the shorter side of a drag to the longer one.</summary>
    public static Int2 Squared(Int2 drag)
    {
        var side = Math.Max(Math.Abs(drag.X), Math.Abs(drag.Y));
        return new Int2(drag.X < 0 ? -side : side, drag.Y < 0 ? -side : side);
    }

    /// <summary>
    /// Overwrites the mask with the box that has these two pixels in its corners, or with the ellipse in that box.
    /// </summary>
    public static void Draw(byte[] mask, Int2 from, Int2 to, bool round)
    {
        Array.Clear(mask);
        var box = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
        var (min, end) = LiverySheet.PixelsIn(box);
        var radii = (box.Size + Vector2.One) / 2;
        for (var y = min.Y; y < end.Y; y++)
        {
            for (var x = min.X; x < end.X; x++)
                mask[y * LiverySheet.Width + x] = round ? EllipseCover(new Vector2(x, y) - box.Center, radii) : Blending.Full;
        }
    }

    public static byte[] Combine(byte[]? selection, byte[] shape, SelectionMode mode)
    {
        var combined = new byte[shape.Length];
        for (var i = 0; i < combined.Length; i++)
        {
            var old = selection?[i] ?? 0;
            combined[i] = mode switch
            {
                SelectionMode.Add => Math.Max(old, shape[i]),
                SelectionMode.Subtract => Blending.Times(old, Blending.Full - shape[i]),
                _ => Blending.Times(old, shape[i]),
            };
        }

        return combined;
    }

    /// <summary>Fades over the one pixel that the rim runs through.</summary>
    private static byte EllipseCover(Vector2 point, Vector2 radii)
    {
        if (point == Vector2.Zero)
            return Blending.Full;

        var reach = (point / radii).Length();
        var depth = (1 - reach) * reach / (point / (radii * radii)).Length();
        return (byte)(Maths.Clamp01(depth + 0.5f) * Blending.Full);
    }
}
