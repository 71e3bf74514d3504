/*
 * Tests 3D solids: a capsule body that walks, collides and meets triggers, and the ray and sweep
 * queries. Floor, Box and Walker build the scenes, with the floor's top at y = 0 and the walker's
 * origin at its feet, so a body at rest has y = 0. Diary writes down trigger events, which lets a
 * test compare what the two sides heard. Outcomes are read after running seconds or frames, except
 * for queries, which are asked straight after the boxes are placed.
 */
namespace Kandimor.Tests;

public class SolidTests : SceneTest
{
    private const int Glass = 5;

    [Theory]
    [InlineData(3)]
    [InlineData(-0.4f)]
    public void ACapsuleComesToRestOnTheFloorFromAboveOrFromWithinIt(float startHeight)
    {
        Floor();
        // A start at -0.4 puts the feet inside the floor, so the body has to be pushed up, not
        // just stopped in its fall.
        var body = Walker(new(0, startHeight, 0));

        RunSeconds(2);

        Assert.Equal(0, body.Object.Position.Y, 0.005f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void AWallStopsItAndLetsItSlideAlongAndMovingItsObjectTeleportsIt()
    {
        Floor();
        Box(new(2, 1, 0), new(1, 2, 40));
        var body = Walker(Vector3.Zero);

        body.Velocity = new(3, 0, 1);
        RunSeconds(2);
        // The wall's face is at 2 - 0.5 = 1.5, and the capsule's radius of 0.25 keeps its centre
        // at 1.25. The speed along Z is untouched: 1 for 2 seconds gives 2.
        Assert.Equal(1.25f, body.Object.Position.X, 0.005f);
        Assert.Equal(2, body.Object.Position.Z, 0.05f);

        // The new place lies beyond the wall, so the move must not be swept against it. Speed left
        // over in X would show within the two frames.
        body.Object.Position = new(5, 0, 0);
        RunFrames(2);
        Assert.Equal(5, body.Object.Position.X, 0.005f);
    }

    [Fact]
    public void BothSidesHearOnceOfATriggerThatMovesOverACapsuleAndOfItsEnd()
    {
        Floor();
        var (walker, trigger) = (Walker(Vector3.Zero).Object, Box(new(3, 1, 0), Vector3.One));
        trigger.IsTrigger = true;
        // The lists are held apart from their components so that the trigger's can still be read
        // after its object is destroyed.
        var (walkerHeard, triggerHeard) = (walker.Add<Diary>().Entries, trigger.Object.Add<Diary>().Entries);

        // The unit box touches the capsule at 0.5 and 0 but not at 3, so the step from 0.5 to 0
        // stays inside and must not be heard as a second entry.
        foreach (var x in new[] { 3, 0.5f, 0, 3, 0 })
        {
            trigger.Object.At(x, 1);
            RunFrames(4);
        }

        trigger.Object.Destroy();
        RunFrames(4);

        Assert.Equal(["in", "out", "in", "out"], walkerHeard);
        // The last "out" is missing here because the trigger itself was destroyed, while the
        // walker still hears of it.
        Assert.Equal(["in", "out", "in"], triggerHeard);
        Assert.Equal(0, walker.Position.X);
    }

    [Fact]
    public void RaysFindTheNearestSolidOfTheirLayersAndSweepsAlsoWhatTheyGraze()
    {
        Box(Vector3.Zero, Vector3.One);
        Box(new(0, 0, 2), Vector3.One).IsTrigger = true;
        var far = Box(new(0, 0, 8), new(4, 1, 1));
        // Turned, the box is 4 long in Z and its front face moves from 7.5 to 6, the distance
        // expected once glass is masked out.
        far.Object.Rotated(0, 90, 0);
        var glass = Box(new(0, 0, 4), Vector3.One);
        glass.Object.Layer = Glass;
        var aside = Box(new(1, 0, 3), Vector3.One);

        // The box around the start and the trigger at z = 2 are both passed over, leaving the
        // glass face at 4 - 0.5 = 3.5.
        Assert.Equal(new SolidHit(glass, new(0, 0, 3.5f), 3.5f), SolidQuery.Ray(Vector3.Zero, Vector3.UnitZ, 20));
        Assert.Equal(6, SolidQuery.Ray(Vector3.Zero, Vector3.UnitZ, 20, ~Layers.Mask(Glass))!.Value.Distance, 0.001f);
        Assert.Null(SolidQuery.Ray(Vector3.Zero, Vector3.UnitZ, 3));

        List<SolidHit> hits = [];
        // The box aside begins at x = 0.5, so a radius of 0.6 grazes it though a ray down the
        // middle would not.
        SolidQuery.SweepSphere(new(0, 0, 1.2f), 0.6f, Vector3.UnitZ, 20, hits);
        Assert.Equal([aside, glass, far], hits.Select(hit => hit.Solid));
        // Narrow enough to miss the box aside. The list is passed in again, and the expected pair
        // shows that earlier hits are replaced, not added to.
        SolidQuery.SweepBox(new(0, 0, 1.2f), new(0.4f, 3, 0.1f), Vector3.UnitZ, 20, hits);
        Assert.Equal([glass, far], hits.Select(hit => hit.Solid));
    }

    private static void Floor() => Box(new(0, -1, 0), new(100, 2, 100));

    private static SolidBox Box(Vector3 place, Vector3 size) =>
        new SceneObject("box").At(place).Spawn().Add(new SolidBox { Size = size });

    private static SolidBody Walker(Vector3 place) => new SceneObject("walker").At(place)
        .With(new SolidCapsule { Center = Vector3.UnitY, Radius = 0.25f }).Spawn().Add<SolidBody>();

    private sealed class Diary : Component, ITriggerListener
    {
        public List<string> Entries { get; } = [];

        public void OnTriggerEntered(Solid other) => Entries.Add("in");

        public void OnTriggerLeft(Solid other) => Entries.Add("out");
    }
}
