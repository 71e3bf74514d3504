namespace Game.Others;

/// <summary>A polygon in its object's plane, with a thickness that gives it a volume.</summary>
public sealed partial class PolygonArea2D : Component
{
    public List<Vector2> points = [];

    /// <summary>Whether the last point joins the first.</summary>
    public bool closed = true;
    public Color gizmoColor = new(0.1f, 0.8f, 1);

    /// <summary>The size of the marks that the outline has on its points while <see cref="editing"/>.</summary>
    public float handleSize = 0.2f;
    public bool editing;

    /// <summary>The thickness along z, in metres.</summary>
    internal float _depth = 1.5f;

    private bool _meshDirty = true;

    /// <summary>Positive when the points run counter-clockwise.</summary>
    public float SignedAreaLocal() => PolygonMath.SignedArea(points, closed);

    public float AreaLocal() => Math.Abs(SignedAreaLocal());

    public float VolumeLocal() => AreaLocal() * _depth;

    public void AddPoint(Vector2 point) => InsertPoint(points.Count, point);

    public void InsertPoint(int index, Vector2 point)
    {
        points.Insert(Math.Clamp(index, 0, points.Count), point);
        _meshDirty = true;
    }

    public void RemovePointAt(int index)
    {
        if (!HasPoint(index))
            return;

        points.RemoveAt(index);
        _meshDirty = true;
    }

    public void MovePoint(int index, Vector2 point)
    {
        if (!HasPoint(index))
            return;

        points[index] = point;
        _meshDirty = true;
    }

    /// <summary>Cuts a polygon into triangles that all face the same way; false when it has no area to cut.</summary>
    public static bool Triangulate(IReadOnlyList<Vector2> points, out List<Vector3> vertices, out List<int> triangles)
    {
        triangles = PolygonMath.Triangulate(points);
        vertices = triangles.Count == 0 ? [] : [.. points.Select(point => point.WithZ(0))];
        return triangles.Count > 0;
    }

    private bool HasPoint(int index) => index >= 0 && index < points.Count;
}
