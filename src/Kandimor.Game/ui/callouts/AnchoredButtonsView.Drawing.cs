/*
 * Draws the callout layout as debug lines: the grid, and for each piece its anchor, its label's
 * box and its path. Coordinates are in canvas units, which the space set at the start of DrawDebug
 * carries into the world.
 */
namespace Vorlanix.UI;

public partial class AnchoredButtonsView : IDebugDrawing
{
    private const float LargestDrawnGrid = 100_000;

    public void DrawDebug(DebugLines lines)
    {
        lines.Space = Object.ToWorld;
        DrawGrid(lines);
        foreach (var piece in _buttons)
        {
            var label = LabelPosition(piece.labelPosition).WithZ(0);
            lines.Color = Color.Red;
            lines.Circle(CellCentre(piece.position).WithZ(0), cellSize / 2f);
            lines.Circle(label, cellSize / 2f);
            lines.Color = Color.Green;
            lines.Box(new Bounds(label, (CellExtent * labelSize).WithZ(0)));
            lines.Path([.. piece.path.Select(cell => CellCentre(cell.XY).WithZ(0))]);
        }
    }

    private void DrawGrid(DebugLines lines)
    {
        // Only the grid lines are given up here; DrawDebug goes on to the pieces.
        if (new Vector3(Grid.Size.XY, Grid.Size.Z).Length() > LargestDrawnGrid)
        {
            Log.Warning("Cell count is too high, it may cause performance issues.");
            return;
        }

        var area = canvas.Rect.Rect;
        lines.Color = Color.Grey.WithAlpha(0.15f);
        // Steps by the true cell size, not cellSize: a canvas 1004 wide with cells of 10 has 101
        // columns of about 9.94.
        for (var x = area.X; x < area.XMax; x += CellExtent.X)
            lines.Line(new(x, area.Y, 0), new(x, area.YMax, 0));
        for (var y = area.Y; y < area.YMax; y += CellExtent.Y)
            lines.Line(new(area.X, y, 0), new(area.XMax, y, 0));
    }
}
