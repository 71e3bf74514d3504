/*
 * Checks rigid bodies against the scene objects that carry them: teleports, lanes, mass,
 * parenting, scale, contacts and impact reports. Crate and Floor come from PhysicsTest. Crates
 * that must not meet the floor start at a height of 500. Tests change a body or object, advance by
 * frames, steps or seconds, and compare with simple motion sums.
 */
namespace Kandimor.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void MovingAnObjectTeleportsItsBodiesWithTheirVelocitiesAndKeepsTheLane()
    {
        var parent = Crate(0, 500);
        var child = Crate(3, 0, parent.Object);
        parent.Velocity = child.Velocity = new Vector2(10, 0);
        RunFrames(10);

        parent.Object.Position = new Vector3(100, 500, 2);
        // Read without a step in between: the child's body has moved along at once, keeping its
        // offset of 3.
        Assert.Equal(103, child.Position.X, 0.01);
        RunSeconds(1);

        // Ten units further after a second, so the velocity outlived the teleport.
        Assert.Equal(113, child.Position.X, 0.3);
        Assert.Equal(2, child.Object.Position.Z);
    }

    [Fact]
    public void ObjectsMoveEvenlyFromFrameToFrameEvenWhileTheirLaneChanges()
    {
        var crate = Crate(0, 500);
        crate.Velocity = new Vector2(60, 0);
        RunFrames(3);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Object.Position;
            // Writes the shown X and Y back together with a new Z. Taken as a teleport, this would
            // disturb the steady motion of 60 / 60 = 1 unit per frame.
            crate.Object.Position = before with { Z = frame };
            RunFrames(1);
            Assert.Equal(1, crate.Object.Position.X - before.X, 0.01);
        }
    }

    [Fact]
    public void MassFiguresSurviveAChangeOfShapeAndForcesLastOneStep()
    {
        var crate = Crate(0, 500);
        (crate.Mass, crate.Inertia, crate.CenterOfMass, crate.SpinDrag) = (10, 4, new Vector2(0.3f, 0), 0);
        RunSteps(2);
        // Resizing must not work out mass and inertia anew, or the sums below would fail.
        crate.Get<RectCollider>().Size = new Vector2(5, 2);

        crate.AddForce(new Vector2(500, 0));
        crate.AddTorque(200);
        RunSteps(3);

        // With steps of 0.02 seconds, one step of force gives 500 / 10 * 0.02 = 1, and one of
        // torque 200 / 4 * 0.02 = 1 radian per second. Had they lasted all three steps, both would
        // be 3.
        Assert.Equal(1, crate.Velocity.X, 0.001);
        Assert.Equal(float.RadiansToDegrees(1), crate.Spin, 0.01);
    }

    [Fact]
    public void AnUnsimulatedBodyRidesOnItsParentAndFallsFromThereWhenReleased()
    {
        var carrier = Crate(0, 500);
        var load = Crate(0, 5, carrier.Object);
        (load.Simulated, carrier.Velocity) = (false, new Vector2(10, 0));
        RunSeconds(1);
        Assert.Equal(new Vector3(0, 5, 0), load.Object.LocalPosition);

        load.Simulated = true;
        RunSeconds(1);
        // The carrier took the load to 10 in the first second. Once released, the load stays at
        // that X and only falls: it neither inherits the carrier's velocity nor follows its
        // parent.
        Assert.Equal(10, load.Position.X, 0.3);
        Assert.InRange(load.Velocity.Y, -10.2, -9.4);
    }

    /// <summary>
    /// The resting height is half the scaled height, so a Y scale of 2 gives 1. The -3 mirrors the
    /// shape, which must still collide.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(-3f, 2f, 1f)]
    public void CollidersOfChildrenBelongToTheBodyAndFollowItsScale(float scaleX, float scaleY, float restingHeight)
    {
        var root = new SceneObject().At(0, 3).With(new Body()).WithChildren(new SceneObject().With(new RectCollider())).Spawn();
        // Lets the unscaled shape exist first, so that the new scale has to reach a collider
        // already in use.
        RunSteps(2);
        root.LocalScale = new Vector3(scaleX, scaleY, 1);
        RunSeconds(2);

        Assert.Equal(restingHeight, root.Position.Y, 0.03);
        Assert.True(root.FindBelow<Collider>()!.IsTouching);
    }

    [Fact]
    public void FrictionAndLayerApplyToAContactThatAlreadyExists()
    {
        PhysicsWorld.SetCollision(31, Layers.Default, collide: false);
        var crate = Crate(0, 0.5f);
        // The crate settles on the floor first; both changes below must then act on a contact that
        // is already there.
        RunSeconds(0.5f);

        Floor.Surface.Friction = 0;
        crate.Velocity = new Vector2(2, 0);
        RunSeconds(1);
        Assert.Equal(2, crate.Velocity.X, 0.01);

        crate.Object.Layer = 31;
        RunSeconds(1);
        // A second of free fall covers about 4.9, well past -3 from a start at 0.5.
        Assert.True(crate.Position.Y < -3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ALandingIsReportedOnceHoweverManyPiecesTouchAndNeverForATrigger(bool trigger, int impacts)
    {
        // The notch in the middle leaves two feet, so the body touches the floor in two places,
        // yet one impact is expected.
        Vector2[] arch = [new(-2, 0), new(-1, 0), new(0, 1), new(1, 0), new(2, 0), new(2, 2), new(-2, 2)];
        // The log sits on the body's object while the collider is on a child, so impacts are
        // reported to the body.
        new SceneObject().At(0, 1).With(new Body()).With(new ImpactLog(), out var log)
            .WithChildren(new SceneObject().With(new OutlineCollider { Points = arch, IsTrigger = trigger })).Spawn();
        RunSeconds(1);

        Assert.Equal(impacts, log.Impacts.Count);
        Assert.All(log.Impacts, impact => Assert.True(impact.Other == Floor && impact.Normal.Y > 0.99f));
    }

    private sealed class ImpactLog : Component, IImpactListener
    {
        public List<Impact> Impacts { get; } = [];

        public void OnImpact(Impact impact) => Impacts.Add(impact);
    }
}
