namespace Kandimor.Host.UI;

/// <summary>Puts its children into equal cells, row by row, with as many columns as fit unless a count is given.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Cells that were sized to fill the width exactly must not lose a column to rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 leaves it open.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways; 0 leaves it open.</summary>
    public int Rows { get; set => Change(ref field, value); }

    protected override LayoutSize MeasureMembers(List<UiRect> members, LayoutAxis axis) =>
        axis == LayoutAxis.Horizontal && Columns <= 0 && Rows <= 0
            ? new LayoutSize(CellSize.X, Span((int)MathF.Ceiling(MathF.Sqrt(members.Count)), axis), Flexible: 1)
            : LayoutSize.Exactly(Span(CellsAlong(axis, members.Count), axis));

    protected override void ArrangeMembers(List<UiRect> members, LayoutAxis axis)
    {
        var columns = ColumnCount(members.Count);
        var start = StartOf(Span(CellsAlong(axis, members.Count), axis), axis);
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis.Pick(i % columns, i / columns);
            members[i].PlaceInLayout(axis, start + cell * axis.Of(CellSize + Spacing), axis.Of(CellSize));
        }
    }

    private static int DivideRoundingUp(int count, int divisor) => (count + divisor - 1) / divisor;

    private int ColumnCount(int members)
    {
        if (Columns > 0)
            return Columns;

        var columns = Rows > 0
            ? DivideRoundingUp(members, Rows)
            : (int)((Room(LayoutAxis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X));
        return Math.Clamp(columns, 1, Math.Max(members, 1));
    }

    private int CellsAlong(LayoutAxis axis, int members) =>
        axis.Pick(ColumnCount(members), DivideRoundingUp(members, ColumnCount(members)));

    private float Span(int cells, LayoutAxis axis) => Math.Max(cells * axis.Of(CellSize + Spacing) - axis.Of(Spacing), 0);
}
