/*
 * Places outlines with a matrix and cuts them into convex solver shapes of limited corner count.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Kandimor.Host.Physics;

/// <summary>Turns outlines into the convex polygons that the solver works with.</summary>
internal static class Polygons
{
    private const int MostCornersOfPiece = 8;
    private const float SmallestArea = 1e-6f;

    /// <summary>
    /// Counterclockwise from the lower left: size (2, 4) gives (-1, -2), (1, -2), (1, 2), (-1, 2).
    /// </summary>
    public static Vector2[] Corners(Vector2 size) =>
        [-size / 2f, new Vector2(size.X, -size.Y) / 2f, size / 2f, new Vector2(-size.X, size.Y) / 2f];

    public static Vertices Placed(Vector2[] points, Matrix3x2 placement) =>
        new(points.Select(point => Vector2.Transform(point, placement).ToSolver()));

    /// <summary>None for an outline without area.</summary>
    public static IEnumerable<Shape> ConvexPieces(Vector2[] points, Matrix3x2 placement, float density)
    {
        var outline = Placed(points, placement);
        // Tested after placement, so an outline that its matrix squashes flat yields nothing too.
        if (outline.Count < 3 || outline.GetArea() < SmallestArea)
            return [];

        // A mirroring placement reverses the winding, and the partition below needs it
        // counterclockwise.
        outline.ForceCounterClockWise();
        var pieces = outline.Count <= MostCornersOfPiece && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        // Evaluated lazily: each enumeration of the result creates new shapes.
        return pieces.Select(piece => new PolygonShape(piece, density));
    }
}
