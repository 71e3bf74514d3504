namespace Game.Scenes;

/// <summary>A uniform Catmull-Rom curve in its object's space. The first and last control points only shape its ends.</summary>
public sealed class SimpleSpline : Component, IDebugDrawing
{
    public const int FewestPoints = 4;

    private const int LengthSamples = 500;

    internal List<Vector3> _controlPoints = [];

    /// <summary>Drawn segments for each unit of length.</summary>
    internal int gizmoSampleCount = 50;

    internal float _length;

    public float Length => _length;

    private bool IsCurve => _controlPoints.Count >= FewestPoints;

    public Vector3 GetPosition(float t)
    {
        if (!IsCurve)
            return Vector3.Zero;

        var (start, linear, square, cube, s) = SegmentAt(t);
        return start + (linear + (square + cube * s) * s) * s;
    }

    public Vector3 GetTangent(float t)
    {
        if (!IsCurve)
            return Vector3.UnitZ;

        var (_, linear, square, cube, s) = SegmentAt(t);
        return (linear + (2 * square + 3 * cube * s) * s).Direction;
    }

    /// <summary>Sideways: +z for a curve that runs along +x.</summary>
    public Vector3 GetNormal(float t) => Vector3.Cross(GetTangent(t), Vector3.UnitY).Direction;

    public float CalculateSplineLength(int samples) => Enumerable.Range(0, samples)
        .Sum(index => Vector3.Distance(GetPosition((float)index / samples), GetPosition((index + 1f) / samples)));

    public void UpdateLength() => _length = IsCurve ? CalculateSplineLength(LengthSamples) : 0;

    /// <summary>Replaces the curve and has everything that is laid along it rebuilt.</summary>
    public void UpdateControlPoints(Vector3[]? points)
    {
        if (points is not { Length: >= FewestPoints })
        {
            Log.Error("Need at least 4 control points.");
            return;
        }

        _controlPoints = [.. points];
        UpdateLength();
        foreach (var listener in FindAllBelow<ISplineUpdateListener>())
            listener.OnSplineUpdated(this);
    }

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Space = Object.ToWorld;
        lines.Color = Color.White;
        var segments = Maths.RoundToInt(_length * gizmoSampleCount);
        for (var index = 0f; index < segments; index++)
            lines.Line(GetPosition(index / segments), GetPosition((index + 1) / segments));

        lines.Color = Color.Yellow;
        foreach (var point in _controlPoints)
            lines.Sphere(point, 0.1f);
    }

    /// <summary>The cubic of the segment that holds t, and the fraction of the way along it.</summary>
    private (Vector3 Start, Vector3 Linear, Vector3 Square, Vector3 Cube, float Fraction) SegmentAt(float t)
    {
        var lastSegment = _controlPoints.Count - FewestPoints;
        var along = Maths.Clamp01(t) * (lastSegment + 1);
        var first = Math.Min((int)along, lastSegment);

        // Measured from the segment's start, so that a road far from the origin keeps its precision.
        var start = _controlPoints[first + 1];
        var (before, end, after) =
            (_controlPoints[first] - start, _controlPoints[first + 2] - start, _controlPoints[first + 3] - start);
        return (start, (end - before) / 2, before + 2 * end - after / 2, (after - before - 3 * end) / 2, along - first);
    }
}
