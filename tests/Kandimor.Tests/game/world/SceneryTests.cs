/*
 * Checks scenery that is generated or repeated: splines and what is built along them, cables
 * between markers, rows of tiles, lamps and ambient light. The scene tests spawn a few objects,
 * change an input such as the camera position, run frames or call the generator, then read the
 * resulting objects back. Tile builds the strip that both row tests repeat. TilePositions gathers
 * sprites from the whole scene, so those tests must not spawn other sprites.
 */
using Game.Managers;
using Game.Others;
using Game.Scenes;

namespace Kandimor.Tests;

public class SceneryTests : SceneTest
{
    [Fact]
    public void ASplinePassesThroughItsInnerPointsAndItsTangentFollowsIt()
    {
        var spline = new SceneObject().Add(new SimpleSpline());
        spline.UpdateControlPoints([new(0, 0, 0), new(1, 2, 0), new(2, -1, 1), new(4, 0, 0), new(5, 3, 0)]);

        // The outer two control points only shape the ends: 0 is the second point, 1 the fourth,
        // and 0.5 the middle one. The -1 shows that a value below the range is clamped to the
        // start.
        Assert.Equal([new(1, 2, 0), new(2, -1, 1), new Vector3(4, 0, 0)], new[] { -1, 0.5f, 1 }.Select(spline.GetPosition));
        // A very short chord around 0.3 stands for the true direction there; a dot product of 1
        // means the tangent is parallel to it and of unit length.
        var chord = (spline.GetPosition(0.301f) - spline.GetPosition(0.299f)).Direction;
        Assert.Equal(1, Vector3.Dot(chord, spline.GetTangent(0.3f)), 1e-4f);
    }

    [Fact]
    public void AGeneratedProfileEndsAsItBeginsAndRebuildsWhatLiesAlongIt()
    {
        var spline = new SimpleSpline();
        var piece = new Mesh { Vertices = [new(0, 0, 1), new(4, 0, 1)] };
        var bent = new SceneObject().With(new SplineMeshInstantiator
        {
            spline = spline,
            _basePrefab = new Template(new SceneObject("Road").With(new MeshRenderer { Mesh = piece })),
        });
        var slots = new SceneObject().With(new SplinePrefabInstantiator
        {
            spline = spline,
            _spacing = 3,
            _basePrefab = new Template(new SceneObject().With(new ParkingLocation())),
        });
        var generator = new SplineControlPointGenerator
        {
            targetSpline = spline,
            endPoint = new Vector3(13, 0, 0),
            maxAltitude = 0.3f,
            seed = 4,
        };
        new SceneObject().With(spline, generator, new SplineCollider2DGenerator { spline = spline })
            .WithChildren(bent, slots).Spawn();

        // Generating twice shows that a rebuild replaces the earlier pieces and slots; if it added
        // to them, the counts below would double.
        generator.GenerateControlPoints();
        generator.GenerateControlPoints();
        RunFrames();

        Assert.Equal(spline.GetPosition(0).Y, spline.GetPosition(1).Y, 1e-5f);
        Assert.Equal(spline.GetTangent(0).Y, spline.GetTangent(1).Y, 1e-5f);
        // A run of 13 holds three whole pieces of length 4, and four slots at a spacing of 3.
        Assert.Equal(["Road_Segment_0", "Road_Segment_1", "Road_Segment_2"], bent.Children.Select(child => child.Name));
        // The far vertex of the last piece lands exactly on the spline's end, so the three pieces
        // are stretched to cover the 13 rather than stopping at 12. UnitZ is the vertex's own
        // sideways offset, kept through the bend.
        Assert.Equal(spline.GetPosition(1) + Vector3.UnitZ, bent.Children[2].Get<MeshRenderer>().Mesh!.Vertices[1]);
        Assert.Equal(4, ParkingManager.ParkingSlotsReadOnly.Count);
        Assert.Equal(40, spline.Get<OutlineCollider>().Points.Length);
    }

    /// <summary>
    /// In the first row the marker straight ahead wins at 50 although the other is nearer at 45, so
    /// distance alone does not decide. At 150 it is out of reach and the one aside is taken. In the
    /// last row 120 is too far and 9 is refused as well, which leaves no pair.
    /// </summary>
    [Theory]
    [InlineData(50, 45, 20, "ahead")]
    [InlineData(150, 35, 20, "aside")]
    [InlineData(50, 45, 40, "ahead")]
    [InlineData(120, 9, 0, null)]
    public void ACableGoesOnceToTheBestMarkerInReach(float ahead, float aside, float angle, string? partner)
    {
        var generator = new CablesGenerator { _uvMode = CablesGenerator.UVMode.Repeat, _uvWidth = 2 };
        var start = new SceneObject("start").With(new CableLink(), generator).Spawn();
        new SceneObject("ahead").At(0, 0, ahead).Rotated(0, 180, 0).With(new CableLink()).Spawn();
        new SceneObject("aside").At(Vector3.UnitZ.RotatedBy(Rotations.FromEuler(0, angle, 0)) * aside).Rotated(0, 90, 0)
            .With(new CableLink()).Spawn();

        generator.UpdateLinks();
        generator.GenerateMeshes();

        // One entry per cable end: the partner carries a CableLink too, yet the link back to the
        // start must not appear as a second pair.
        Assert.Equal(partner is null ? [] : ["start", partner], generator._pairs.Select(link => link.Object.Name));
        if (start.Find<MeshRenderer>()?.Mesh is { } cable)
        {
            Assert.Equal(-1, cable.Bounds.Min.Y, 0.01f);
            // With Repeat and a width of 2, the last U is the span divided by 2: 25 for a span of
            // 50, 17.5 for one of 35.
            Assert.Equal((partner == "ahead" ? ahead : aside) / 2, cable.Uvs[^1].X, 0.01f);
        }
    }

    /// <summary>
    /// At relation 0.5 a camera at 100 shifts the row by 50, and two whole tile widths of 20 bring
    /// its middle to 90. At -100 the same sum gives -90, but without followNegative the row stays
    /// at -50, -30 and -10. In the last row the jump is absorbed: the tiles move the full 5010,
    /// whereas half of it plus whole widths could only end in 5.
    /// </summary>
    [Theory]
    [InlineData(100, true, false, 90)]
    [InlineData(-100, true, false, -90)]
    [InlineData(-100, false, false, -30)]
    [InlineData(5010, true, true, 5010)]
    public void TheRowStaysUnderTheCameraAndAJumpKeepsItsPhase(float cameraX, bool followNegative, bool absorb, float middle)
    {
        var camera = Spawn(new SceneCamera());
        var manager = Spawn(new SceneLayersManager2
        {
            _camera = camera,
            updateOffset = absorb,
            layers = [new() { layer = Tile(), relation = 0.5f, followNegative = followNegative, maxIntances = 3 }],
        });
        RunFrames();

        camera.Object.Position = new Vector3(cameraX, 0, 0);
        RunFrames(2);

        Assert.Equal([middle - 20, middle, middle + 20], TilePositions());
        // Three sprites but two children: the layer's own object serves as one tile of the row,
        // and only the others are copies.
        Assert.Equal(2, manager.Object.Children.Count);
    }

    [Fact]
    public void GroundTilesAreRecycledRatherThanMadeAgain()
    {
        var camera = Spawn(new SceneCamera());
        Spawn(new EnvironmentTile { _prefab = Tile() });
        RunFrames();

        camera.Object.Position = new Vector3(61, 0, 0);
        RunFrames();

        // Five tiles centred on 60, the multiple of 20 nearest to the camera at 61. A tile made
        // anew instead of moved would show up as a sixth position.
        Assert.Equal([20, 40, 60, 80, 100], TilePositions());
    }

    [Fact]
    public void LampsBurnAtNightAndTheAmbientLightIsThePaleSky()
    {
        (float Time, float Jitter)[] cases = [(0, -0.1f), (0.5f, 0.1f), (0.25f, 0.01f), (0.25f, -0.01f), (1.9f, 0)];

        Assert.Equal([true, false, true, false, true], cases.Select(one => CustomLight.IsLit(one.Time, one.Jitter)));
        // Each channel becomes 0.8 + 0.2 * c, so 0.5 gives 0.9 and 0 gives 0.8, while alpha ends
        // at 0. Comparing bytes hides float rounding.
        Assert.Equal(new Color(1, 0.9f, 0.8f, 0).ToBytes(), DayCycleManager.AmbientOf(new Color(1, 0.5f, 0)).ToBytes());
    }

    /// <summary>
    /// The sprite sits on a scaled child, so the root that gets moved and copied keeps a scale of
    /// 1.
    /// </summary>
    private static SceneObject Tile() => new SceneObject()
        .WithChildren(new SceneObject().Scaled(20, 1).With(new SpriteRenderer { Sprite = Sprite.Square })).Spawn();

    /// <summary>
    /// Sorted, because the tests care where the tiles stand and not in which order they are found.
    /// </summary>
    private static IEnumerable<float> TilePositions() =>
        SceneDirector.FindAll<SpriteRenderer>().Select(tile => tile.Object.Position.X).Order();
}
