using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kandimor.Host.Physics;

/// <summary>A hinge.</summary>
public sealed class PivotJoint : PinnedJoint
{
    /// <summary>
    /// How far the body may turn from where it was joined: two angles in degrees counter-clockwise, in either order. Null
    /// lets it turn all the way round.
    /// </summary>
    public (float From, float To)? Limits { get; set => Change(ref field, value); }

    private RevoluteJoint Hinge => (RevoluteJoint)Solver!;

    private protected override SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor) =>
        new RevoluteJoint(own, other, anchor, OtherAnchor(own, other, anchor));

    private protected override void MoveAnchor(SolverVector anchor) => Hinge.LocalAnchorA = anchor;

    private protected override void ApplySettings()
    {
        var (from, to) = Limits.GetValueOrDefault();
        Hinge.LimitEnabled = Limits.HasValue;

        // The solver measures the other way round: the connected body against this one.
        Hinge.SetLimits(float.DegreesToRadians(-MathF.Max(from, to)), float.DegreesToRadians(-MathF.Min(from, to)));
    }
}
