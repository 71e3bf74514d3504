namespace Game.Others;

/// <summary>Areas and triangles of simple polygons.</summary>
internal static class PolygonMath
{
    /// <summary>The shoelace area, positive for counter-clockwise points; an open polygon leaves its closing edge out.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points, bool closed)
    {
        if (points.Count < 3)
            return 0;

        double sum = 0;
        for (var edge = 0; edge < (closed ? points.Count : points.Count - 1); edge++)
        {
            var (from, to) = (points[edge], points[(edge + 1) % points.Count]);
            sum += (double)from.X * to.Y - (double)from.Y * to.X;
        }

        return (float)(sum / 2);
    }

    /// <summary>Clips ears until none is left; every triangle is counter-clockwise whichever way the points run.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        var counterClockwise = SignedArea(points, closed: true) > 0;
        var remaining = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<int>();
        while (remaining.Count >= 3 && FindEar(points, remaining, counterClockwise) is var (previous, corner, next))
        {
            triangles.AddRange(counterClockwise ? [previous, corner, next] : [previous, next, corner]);
            remaining.Remove(corner);
        }

        return triangles;
    }

    private static (int, int, int)? FindEar(IReadOnlyList<Vector2> points, List<int> remaining, bool counterClockwise)
    {
        for (var position = 0; position < remaining.Count; position++)
        {
            var previous = remaining[(position + remaining.Count - 1) % remaining.Count];
            var corner = remaining[position];
            var next = remaining[(position + 1) % remaining.Count];
            var (a, b, c) = (points[previous], points[corner], points[next]);

            var turn = Cross(b - a, c - a);
            var convex = counterClockwise ? turn > 0 : turn < 0;
            if (convex && !remaining.Except([previous, corner, next]).Any(other => Covers(a, b, c, points[other])))
                return (previous, corner, next);
        }

        return null;
    }

    /// <summary>Whether the point is inside the triangle or on one of its edges.</summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        (Cross(a - point, b - point), Cross(b - point, c - point), Cross(c - point, a - point))
            is ( >= 0, >= 0, >= 0) or ( <= 0, <= 0, <= 0);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
