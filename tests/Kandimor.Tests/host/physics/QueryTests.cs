/*
 * Checks 2D physics queries against obstacles whose edges can be worked out by hand. Obstacle and
 * the hilly ground put their colliders on one layer, and the queries pass that layer's mask, which
 * keeps the inherited floor out of the results. Expected distances follow from unit squares
 * centred at y = 3.
 */
namespace Kandimor.Tests;

public sealed class QueryTests : PhysicsTest
{
    private const int Lane = 5;

    private static readonly int LaneMask = Layers.Mask(Lane);

    [Fact]
    public void RaysAndBoxesHitTheirLayersNearestFirstAndSeeAMoveAtOnce()
    {
        var (far, near, around) = (Obstacle(20), Obstacle(40), Obstacle(0));
        Obstacle(5).Object.Layer = Layers.Default;
        Obstacle(7).Object.Destroy();
        RunSteps(1);
        // Moved after the last step and queried without another, so the queries must pick up the
        // new place themselves. The names far and near hold from here on: 20 against 10.
        near.Object.Position = new Vector3(10, 3, 0);

        // The box is 1 wide, so it meets the square at 10 after 10 - 0.5 - 0.5 = 9. It already
        // overlaps the one at 0, which is reported with distance 0; the ray below starts inside
        // that square and leaves it out.
        var swept = PhysicsQuery.SweepBox(new Vector2(0, 3), new Vector2(1, 2), 0, Vector2.UnitX, 50, LaneMask, []);
        var rayed = PhysicsQuery.Ray(new Vector2(0, 3), Vector2.UnitX, 50, LaneMask, []);

        Assert.Equal([(around, 0), (near, 9), (far, 19)], swept.Select(hit => (hit.Collider, Math.Round(hit.Distance, 1))));
        Assert.Equal([(near, 9.5), (far, 19.5)], rayed.Select(hit => (hit.Collider, Math.Round(hit.Distance, 1))));
    }

    [Fact]
    public void OverlapsAndPickingGoByTheShapeAndNotItsBox()
    {
        var target = Obstacle(2, depth: 4);
        var eye = new Vector3(0, 3, -4);

        Assert.Equal([target], PhysicsQuery.InBox(new Vector2(0, 3), new Vector2(0.2f, 4), 90, LaneMask, []));
        // At 90 degrees the 4-long box reaches x = 2 and enters the square, which begins at 1.5.
        // At 45 degrees its furthest corner gets to 1.414 + 0.071 = 1.485 and misses.
        Assert.Empty(PhysicsQuery.InBox(new Vector2(0, 3), new Vector2(0.2f, 4), 45, LaneMask, []));
        Assert.Equal([target], PhysicsQuery.InCircle(new Vector2(1, 4), 0.8f, LaneMask, []));
        // The nearest corner (1.5, 3.5) is 0.707 from the centre, between the two radii. A radius
        // of 0.6 would still overlap if bounding boxes were compared.
        Assert.Empty(PhysicsQuery.InCircle(new Vector2(1, 4), 0.6f, LaneMask, []));
        // The target lies 8 deeper than the eye, where this direction has moved 2 sideways and
        // hits it; the next one has moved 4 by then and passes it.
        Assert.Single(PhysicsQuery.Pick(eye, new Vector3(2, 0, 8), 100, LaneMask, []));
        Assert.Empty(PhysicsQuery.Pick(eye, new Vector3(2, 0, 4), 100, LaneMask, []));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HillyGroundIsHitOnceAtItsSurfaceEverywhere(bool filled)
    {
        static float Height(float x) => 30 + 2 * MathF.Sin(x / 7);
        var top = Enumerable.Range(0, 200).Select(x => new Vector2(x, Height(x))).ToArray();
        Collider ground = filled
            ? new OutlineCollider { Points = [.. top, .. top.Reverse().Select(point => point - new Vector2(0, 10))] }
            : new LineCollider { Points = top };
        new SceneObject().OnLayer(Lane).With(ground).Spawn();

        for (var x = 0.3f; x < 199; x += 0.7f)
        {
            var hit = Assert.Single(PhysicsQuery.Ray(new Vector2(x, 50), -Vector2.UnitY, 40, LaneMask, []));
            // Straight segments between points 1 apart stray from this sine by about 0.005 at
            // most, well within the tolerance.
            Assert.Equal(Height(x), hit.Point.Y, 0.02);
        }
    }

    private static Collider Obstacle(float x, float depth = 0) =>
        new SceneObject().At(x, 3, depth).OnLayer(Lane).With(new RectCollider { IsTrigger = true }).Spawn().Get<Collider>();
}
