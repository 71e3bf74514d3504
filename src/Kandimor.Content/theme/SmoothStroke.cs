namespace Kandimor.Content;

/// <summary>Textures that fade out at both sides, which smooths the edges of arcs and graph lines.</summary>
public static class SmoothStroke
{
    /// <summary>How much wider than its stroke the strip must be, for the clear row on each side.</summary>
    public const int Margin = 2;

    private static readonly Dictionary<int, Texture> ByRows = [];

    public static Texture For(float thickness)
    {
        var rows = Maths.CeilingToInt(thickness) + Margin;
        if (ByRows.TryGetValue(rows, out var texture))
            return texture;

        var pixels = new ColorBytes[rows];
        pixels.AsSpan(1..^1).Fill(Color.White.ToBytes());
        return ByRows[rows] = new Texture(1, rows, pixels);
    }
}
