/*
 * Draws the polygon's translucent fill and its outline for debugging, once it has two points.
 */
namespace Game.Others;

public sealed partial class PolygonArea2D : IDebugDrawing
{
    private const float FillAlpha = 0.25f;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        if (points.Count < 2)
            return;

        // Has to come before Fill: it creates the mesh when there is none, as after the component
        // was disabled.
        RebuildMeshIfNeeded();
        lines.Space = Object.ToWorld;
        lines.Color = gizmoColor.WithAlpha(FillAlpha);
        lines.Fill(_mesh!);

        Vector3[] corners = [.. points.Select(point => point.WithZ(0))];
        lines.Color = gizmoColor;
        lines.Path(corners, closed);
        foreach (var corner in editing ? corners : [])
            lines.Circle(corner, handleSize / 2);
    }
}
