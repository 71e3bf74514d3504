/*
 * A disc stays round under any scale: the solver's circle and the bounds both stretch the radius
 * by the larger of the two axis scales.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kandimor.Host.Physics;

/// <summary>A circle; under an uneven scale it takes the larger one.</summary>
public sealed class DiscCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    public override Bounds Bounds
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            var diameter = 2f * Radius * MathF.Max(scale.X, scale.Y);
            return new Bounds(Object.PointToWorld(Offset.WithZ(0f)), new Vector3(diameter, diameter, 0f));
        }
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement)
    {
        // The row lengths are the axis scales, so 0.5 scaled 2 by 3 gives 1.5. A radius of zero
        // yields no shape.
        var radius = Radius * MathF.Max(placement.X.Length(), placement.Y.Length());
        return radius > 0f ? [new CircleShape(radius, UnitDensity) { Position = placement.Translation.ToSolver() }] : [];
    }
}
