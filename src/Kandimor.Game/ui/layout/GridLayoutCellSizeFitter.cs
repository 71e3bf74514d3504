/*
 * Refits the grid's cells at the end of each frame, from the active children counted at that
 * moment, so showing or hiding a child needs no call here.
 */
namespace Game.UI;

/// <summary>Sizes a grid's cells so that its active children fill the rectangle in a fixed number of columns or rows.</summary>
public sealed class GridLayoutCellSizeFitter : Component
{
    public Modes mode;
    public int columnCount = 1;
    public int rowCount = 1;
    public bool applyX = true;
    public bool applyY = true;

    private GridLayout? m_gridLayoutGroup;

    public enum Modes
    {
        FixedColumns,
        FixedRows,
    }

    protected override void OnEndOfFrame()
    {
        var count = CountActiveChildren();
        // An empty grid must leave here, since Math.Clamp below throws when its maximum, 0, is
        // under its minimum, 1.
        if (count == 0 || (m_gridLayoutGroup ??= Find<GridLayout>()) is not { } grid)
            return;

        // Seven children in 3 columns need 3 rows, as 7 / 3 rounds up; two children lower the 3
        // columns to 2, so no column stays empty.
        var fixedLines = Math.Clamp(mode == Modes.FixedColumns ? columnCount : rowCount, 1, count);
        var otherLines = Maths.CeilingToInt((float)count / fixedLines);
        var fitted = mode == Modes.FixedColumns ? grid.SizeFor(fixedLines, otherLines) : grid.SizeFor(otherLines, fixedLines);
        grid.CellSize = new Vector2(applyX ? fitted.X : grid.CellSize.X, applyY ? fitted.Y : grid.CellSize.Y);
    }

    private int CountActiveChildren()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += Object.Children[i].Active ? 1 : 0;
        return count;
    }
}
