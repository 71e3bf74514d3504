using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kandimor.Host.Physics;

/// <summary>A filled polygon, concave or not, wound either way. Its outline must not cross itself.</summary>
public sealed class OutlineCollider : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    public override Bounds Bounds => BoundsOf(Points);

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement) =>
        Polygons.ConvexPieces(Points, placement, UnitDensity);
}
