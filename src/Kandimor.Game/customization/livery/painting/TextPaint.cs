namespace UI;

/// <summary>A line of text on the sheet, with an outline of one pixel if that has a colour.</summary>
/// <param name="Position">From the sheet's centre.</param>
/// <param name="Corners">Whether the outline also fills the pixels that touch a letter only diagonally.</param>
public readonly record struct TextPaint(
    string Text, Lettering Font, float Size, Int2 Position, float Angle, Color Color, Color? Outline, bool Corners)
{
    private static readonly byte[] Letters = new byte[LiverySheet.PixelCount];

    public void Draw(PaintArea layer)
    {
        layer.Clear();
        Font.Draw(Text, Size, LiverySheet.Centre + Position, Angle, Letters, LiverySheet.Width);
        var (first, last) = (Letters.IndexOfAnyExcept((byte)0), Letters.LastIndexOfAnyExcept((byte)0));
        if (first < 0)
            return;

        var rows =
            new RowRange(Math.Max(0, first / LiverySheet.Width - 1), Math.Min(LiverySheet.Height, last / LiverySheet.Width + 2));
        var (ink, edge) = (Color.ToBytes(), Outline?.ToBytes());
        var pixels = layer.Edit(rows);
        for (var i = rows.First * LiverySheet.Width; i < rows.End * LiverySheet.Width; i++)
        {
            var ground =
                edge is { } outline ? outline with { A = FullestAround(i % LiverySheet.Width, i / LiverySheet.Width) } : default;
            pixels[i] = Blending.Over(ink with { A = Letters[i] }, ground);
        }
    }

    private static byte At(int x, int y) =>
        x is >= 0 and < LiverySheet.Width && y is >= 0 and < LiverySheet.Height ? Letters[y * LiverySheet.Width + x] : default;

    private static byte Fullest(byte a, byte b, byte c, byte d) => Math.Max(Math.Max(a, b), Math.Max(c, d));

    private byte FullestAround(int x, int y)
    {
        var beside = Fullest(At(x - 1, y), At(x + 1, y), At(x, y - 1), At(x, y + 1));
        return Corners
            ? Math.Max(beside, Fullest(At(x - 1, y - 1), At(x + 1, y - 1), At(x - 1, y + 1), At(x + 1, y + 1)))
            : beside;
    }
}
