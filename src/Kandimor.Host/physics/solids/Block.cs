namespace Kandimor.Host.Physics;

/// <summary>A turned box in the world, and the geometry that the 3D world needs of it.</summary>
internal readonly record struct Block(Vector3 Center, Quaternion Rotation, Vector3 Extents)
{
    private const int Axes = 3;
    private const int Refinements = 4;
    private const float Touching = 1e-5f;

    public Block Grown(float margin) => this with { Extents = Extents + new Vector3(margin) };

    /// <summary>Grown by as much as an unturned box of the given half size reaches along each of this block's axes.</summary>
    public Block Grown(Vector3 extents) => this with
    {
        Extents = Extents
            + Vector3.Abs(Unturned(Vector3.UnitX)) * extents.X
            + Vector3.Abs(Unturned(Vector3.UnitY)) * extents.Y
            + Vector3.Abs(Unturned(Vector3.UnitZ)) * extents.Z,
    };

    /// <summary>How far a ray of unit direction goes before it enters: 0 from inside, null when it misses.</summary>
    public float? Entry(Vector3 origin, Vector3 direction, float length)
    {
        var (start, heading) = (Unturned(origin - Center), Unturned(direction));
        var (near, far) = (0f, length);
        for (var axis = 0; axis < Axes; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > Extents[axis])
                    return null;
                continue;
            }

            var (first, second) = ((-Extents[axis] - start[axis]) / heading[axis], (Extents[axis] - start[axis]) / heading[axis]);
            (near, far) = (MathF.Max(near, MathF.Min(first, second)), MathF.Min(far, MathF.Max(first, second)));
        }

        return near <= far ? near : null;
    }

    /// <summary>The shortest move that puts a segment at least the radius away; zero when it already is.</summary>
    public Vector3 PushOut(Vector3 from, Vector3 to, float radius)
    {
        (from, to) = (Unturned(from - Center), Unturned(to - Center));
        var nearest = (from + to) / 2;
        for (var i = 0; i < Refinements; i++)
            nearest = NearestOnSegment(from, to, Vector3.Clamp(nearest, -Extents, Extents));

        var away = nearest - Vector3.Clamp(nearest, -Extents, Extents);
        var gap = away.Length();
        if (gap >= radius)
            return Vector3.Zero;
        return (gap > Touching ? away * (radius / gap - 1) : ThroughNearestFace(from, to, radius)).RotatedBy(Rotation);
    }

    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    private Vector3 ThroughNearestFace(Vector3 from, Vector3 to, float radius)
    {
        var reach = Extents + new Vector3(radius);
        var (forwards, backwards) = (reach - Vector3.Min(from, to), -reach - Vector3.Max(from, to));
        var (bestAxis, bestMove) = (0, float.PositiveInfinity);
        for (var axis = 0; axis < Axes; axis++)
        {
            var move = MathF.MinMagnitude(forwards[axis], backwards[axis]);
            if (MathF.Abs(move) < MathF.Abs(bestMove))
                (bestAxis, bestMove) = (axis, move);
        }

        return Vector3.Zero.WithElement(bestAxis, bestMove);
    }

    private Vector3 Unturned(Vector3 direction) => direction.RotatedBy(Quaternion.Conjugate(Rotation));
}
