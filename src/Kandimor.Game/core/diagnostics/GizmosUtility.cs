namespace Vorlanix.Vehicles;

/// <summary>Arrows, polylines and circles for a component's debug drawing.</summary>
public static class GizmosUtility
{
    /// <summary>An arrowhead whose base lies across the origin and whose tip is <paramref name="size"/> ahead.</summary>
    public static void DrawArrow(this DebugLines lines, Vector3 origin, Vector3 forward, Vector3 upward, float size)
    {
        var halfBase = Vector3.Cross(upward, forward).Direction * size / 4;
        var tip = origin + forward * size;
        lines.Line(origin - halfBase, origin + halfBase);
        lines.Line(origin - halfBase, tip);
        lines.Line(origin + halfBase, tip);
    }

    /// <summary>A row of arrowheads from start towards end; double-sided ones can also be seen from the side.</summary>
    public static void DrawArrows(
        this DebugLines lines, Vector3 start, Vector3 end, Vector3 upward, float size, float arrowsPerUnit, bool doubleSide)
    {
        var forward = (end - start).Direction;
        var count = Maths.RoundToInt(Vector3.Distance(start, end) * arrowsPerUnit);
        for (var i = 0; i < count; i++)
        {
            var origin = Vector3.Lerp(start, end, (float)i / count);
            lines.DrawArrow(origin, forward, upward, size);
            if (doubleSide)
                lines.DrawArrow(origin, forward, Vector3.Cross(upward, forward), size);
        }
    }

    public static void DrawSegment(this DebugLines lines, in Matrix4x4 matrix, ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
            lines.Line(Vector3.Transform(points[i - 1], matrix), Vector3.Transform(points[i], matrix));
    }

    /// <summary>The circle that the forward direction sweeps as it turns about the axis.</summary>
    public static void DrawCircle(this DebugLines lines, Vector3 center, Vector3 axis, float radius, Color color, int segments)
    {
        lines.Color = color;
        var step = Rotations.About(axis, 360f / segments);
        var spoke = Vector3.UnitZ * radius;
        for (var i = 0; i <= segments; i++)
        {
            var next = spoke.RotatedBy(step);
            lines.Line(center + spoke, center + next);
            spoke = next;
        }
    }

    /// <summary>A circle in the x-y plane of a rotation.</summary>
    public static void DrawCircle(this DebugLines lines, Vector3 center, Quaternion rotation, float radius, int segments)
    {
        for (var i = 0; i < segments; i++)
            lines.Line(Corner(i), Corner(i + 1));

        Vector3 Corner(int i) => center + new Vector2(radius, 0).RotatedBy(360f / segments * i).WithZ(0).RotatedBy(rotation);
    }

    /// <summary>The edges of a mesh's triangles.</summary>
    public static void DrawWireMesh(this DebugLines lines, Mesh mesh, Vector3 position, Quaternion rotation)
    {
        for (var i = 0; i < mesh.Triangles.Count; i += 3)
            lines.Path([Corner(i), Corner(i + 1), Corner(i + 2)], closed: true);

        Vector3 Corner(int i) => position + mesh.Vertices[mesh.Triangles[i]].RotatedBy(rotation);
    }
}
