using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kandimor.Host.Physics;

/// <summary>Holds two bodies at the angle at which they were joined, stiffly or like a spring.</summary>
public sealed class RigidJoint : PinnedJoint
{
    /// <summary>Hz at which the joint flexes; 0 is stiff.</summary>
    public float Frequency { get; set => Change(ref field, value); }

    public float Damping { get; set => Change(ref field, value); }

    private WeldJoint Weld => (WeldJoint)Solver!;

    private protected override SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor) =>
        new WeldJoint(own, other, anchor, OtherAnchor(own, other, anchor));

    private protected override void MoveAnchor(SolverVector anchor) => Weld.LocalAnchorA = anchor;

    private protected override void ApplySettings() =>
        (Weld.FrequencyHz, Weld.DampingRatio) = (Frequency, SubStepDamping(Frequency, Damping));
}
