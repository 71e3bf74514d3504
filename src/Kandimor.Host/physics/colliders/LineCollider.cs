using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kandimor.Host.Physics;

/// <summary>An open line of edges without thickness, which wheels roll along without catching on the joins.</summary>
public sealed class LineCollider : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    public override Bounds Bounds => BoundsOf(Points);

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement) =>
        Points.Length < 2 ? [] : [new ChainShape(Polygons.Placed(Points, placement), createLoop: false)];
}
