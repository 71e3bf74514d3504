using nkast.Aether.Physics2D.Collision.Shapes;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Kandimor.Host.Physics;

/// <summary>The shape that a query holds into the world; it lasts until the next probe of its kind is made.</summary>
/// <param name="Reach">No point of it is further from its centre.</param>
internal readonly record struct Probe(Shape Shape, Vector2 Center, float Roll, float Reach)
{
    /// <summary>Metres; the solver cannot make a thinner polygon.</summary>
    private const float ThinnestBox = 0.01f;

    private static readonly CircleShape SharedCircle = new(1f, 0f);
    private static readonly PolygonShape SharedBox = new(0f);
    private static Vector2 _sharedBoxSize;

    public static Probe Circle(Vector2 center, float radius)
    {
        SharedCircle.Radius = radius;
        return new Probe(SharedCircle, center, 0f, radius);
    }

    public static Probe Box(Vector2 center, Vector2 size, float angle)
    {
        size = Vector2.Max(size, new Vector2(ThinnestBox));
        if (size != _sharedBoxSize)
            SharedBox.Vertices = Polygons.Placed(Polygons.Corners(size), Matrix3x2.Identity);
        _sharedBoxSize = size;
        return new Probe(SharedBox, center, float.DegreesToRadians(angle), size.Length() / 2f);
    }

    public Transform MovedBy(Vector2 travel) => new((Center + travel).ToSolver(), Roll);
}
