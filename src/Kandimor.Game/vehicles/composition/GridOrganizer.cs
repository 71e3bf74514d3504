/// <summary>Lays its children out in a square grid: left to right, then downwards.</summary>
public sealed class GridOrganizer : Component
{
    public Vector2 cellSize = Vector2.One;

    public void OrganizeGrid()
    {
        var columns = Maths.CeilingToInt(MathF.Sqrt(Object.Children.Count));
        foreach (var (index, child) in Object.Children.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            child.LocalPosition = new Vector3(cellSize.X * column, -cellSize.Y * row, 0);
        }
    }

    protected override void OnStart() => OrganizeGrid();
}
