/*
 * Recomputes every child's local position each frame from its index alone, so the order of the
 * children decides who gets which space, and a position set elsewhere is overwritten.
 */
namespace Game.Others;

/// <summary>Lays its children out as parking spaces: columns of rows that climb, recede and lean.</summary>
public sealed class ParkingSpacesOrganizer : Component, IDebugDrawing
{
    private const float MarkRadius = 0.1f;

    internal int rows = 5;
    internal Vector3 offset = Vector3.Zero;
    internal Vector3 parkingSpaceSize = Vector3.Zero;
    internal float diagonalAngle = 10;
    internal Color debugColor = Color.Red;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = debugColor;
        foreach (var space in Object.Children)
            lines.Sphere(space.Position, MarkRadius);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].LocalPosition = PlaceOf(i);
    }

    private Vector3 PlaceOf(int index)
    {
        // Fills a column before starting the next: with 5 rows, index 7 is column 1, row 2. Max
        // keeps zero rows from dividing by zero.
        var (column, row) = Math.DivRem(index, Math.Max(1, rows));
        // Each row shifts further along x: at 10 degrees and a Y size of 2, row 2 moves by about
        // 0.71.
        var lean = parkingSpaceSize.Y * row * MathF.Tan(diagonalAngle * Maths.DegreesToRadians);
        return offset + parkingSpaceSize * new Vector3(column, row, row) + lean * Vector3.UnitX;
    }
}
