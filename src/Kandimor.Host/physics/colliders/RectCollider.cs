/*
 * Bounds and solver shapes start from the same corners of the size; the base class brings in the
 * offset for both.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kandimor.Host.Physics;

/// <summary>A rectangle around its offset.</summary>
public sealed class RectCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    public override Bounds Bounds => BoundsOf(Polygons.Corners(Size));

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement) =>
        Polygons.ConvexPieces(Polygons.Corners(Size), placement, UnitDensity);
}
