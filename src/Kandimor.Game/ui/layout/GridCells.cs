namespace Game.UI;

/// <summary>The arithmetic of filling a grid's rectangle with equal cells.</summary>
internal static class GridCells
{
    /// <summary>The cell size at which that many columns and rows fill the room inside the padding.</summary>
    public static Vector2 SizeFor(this GridLayout grid, int columns, int rows)
    {
        var counts = Vector2.Max(new Vector2(columns, rows), Vector2.One);
        return (grid.Rect.Rect.Size - grid.Padding.Total - grid.Spacing * (counts - Vector2.One)) / counts;
    }
}
