/*
 * Runs the exact tests on one child shape of a fixture, once Candidates has found it by its box.
 * PhysicsQuery calls a test for each piece and then merges the results by collider. Travel is the
 * whole displacement, so a solver fraction from 0 to 1 times its length gives metres: 0.25 of 4 m
 * is 1 m.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Sweep = nkast.Aether.Physics2D.Common.Sweep;

namespace Kandimor.Host.Physics;

/// <summary>One convex piece or edge of a collider, and the exact tests of a query against it.</summary>
internal readonly record struct Piece(Fixture Fixture, int Child)
{
    public Collider Collider => Collider.Of(Fixture);

    public Hit? MeetRay(Vector2 origin, Vector2 travel)
    {
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = (origin + travel).ToSolver(), MaxFraction = 1f };
        return Fixture.RayCast(out var met, ref ray, Child)
            ? new Hit(Collider, origin + travel * met.Fraction, met.Normal.ToHost(), travel.Length() * met.Fraction)
            : null;
    }

    public bool Overlaps(Probe probe)
    {
        var (probePose, ownPose) = (probe.MovedBy(Vector2.Zero), Fixture.Body.GetTransform());
        return Collision.TestOverlap(probe.Shape, 0, Fixture.Shape, Child, ref probePose, ref ownPose);
    }

    public Hit? MeetProbe(Probe probe, Vector2 travel)
    {
        var own = FlatPose.Of(Fixture.Body);
        var motion = new TOIInput
        {
            ProxyA = new DistanceProxy(probe.Shape, 0),
            ProxyB = new DistanceProxy(Fixture.Shape, Child),
            SweepA = Straight(new FlatPose(probe.Center, probe.Roll), travel),
            SweepB = Straight(own, Vector2.Zero),
            TMax = 1f,
        };
        TimeOfImpact.CalculateTimeOfImpact(out var impact, ref motion);
        // Other states mean that the two do not meet within the travel.
        if (impact.State is not (TOIOutputState.Touching or TOIOutputState.Overlapped))
            return null;

        // The impact yields only a time, so the closest points are measured with the probe moved
        // to that moment.
        Distance.ComputeDistance(out var gap, out _, new DistanceInput
        {
            ProxyA = motion.ProxyA,
            ProxyB = motion.ProxyB,
            TransformA = probe.MovedBy(travel * impact.T),
            TransformB = Fixture.Body.GetTransform(),
        });
        // Points from the collider towards the probe.
        var normal = (gap.PointA - gap.PointB).ToHost().Direction;
        return new Hit(Collider, gap.PointA.ToHost(), normal, travel.Length() * impact.T);
    }

    /// <summary>
    /// Equal start and end angles keep the shape from turning on its way.
    /// </summary>
    private static Sweep Straight(FlatPose from, Vector2 travel) =>
        new() { C0 = from.Position.ToSolver(), C = (from.Position + travel).ToSolver(), A0 = from.Roll, A = from.Roll };
}
