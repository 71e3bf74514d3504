using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>A three-lane freeway along x, with its centre line at z 0.</summary>
public static class FreewayScenery
{
    public const float LaneWidth = 3.5f;

    /// <summary>From the centre line to the outer edge of a shoulder.</summary>
    public const float HalfWidth = 7;

    /// <summary>The length of one piece of a road that is bent along a spline.</summary>
    public const float Segment = 40;

    private const string Paving = "scenery/freeway/ground#";
    private const float LampSpacing = 10;
    private const float BankDepth = 12;

    private static readonly Color PavementShade = new(0.72f, 0.7f, 0.8f);

    private static readonly string[] RoadsideIds =
    [
        "tree_0", "tree_1", "bush", "palm_0", "palm_1", "billboard_0", "bush", "tree_0", "sign_speed", "tree_1", "tree_0", "bush",
        "palm_1", "billboard_1", "tree_1", "bush", "tree_0", "sign_exit", "palm_0", "bush", "tree_1", "billboard_2", "palm_1",
    ];

    /// <summary>The road with its verges, guard rail, lamps and wires. It has no colliders: see <see cref="Ground"/>.</summary>
    public static SceneObject Stretch(float minX, float maxX) =>
        Splines.Straight("Freeway", minX, maxX, spline =>
            [spline.Bending("Road", Road()), spline.Placing(StreetLamp.Build(), LampSpacing, depth: 7.6f)])
            .WithWires()
            .WithChildren(Bank(minX, maxX, BankDepth));

    /// <summary>The bands of one segment of road; more columns let it bend.</summary>
    public static SceneObject[] Road(int columns = 1) =>
    [
        Props.Paving(Paving + "road", SceneryOrder.Road, Segment, -HalfWidth, HalfWidth, columns),
        Props.Paving(Paving + "verge", SceneryOrder.Verge, Segment, HalfWidth - 0.1f, BankDepth, columns),
        Props.Paving(Paving + "asphalt", SceneryOrder.Verge, Segment, -2 * HalfWidth - 2, -HalfWidth, columns)
            .Set<MeshRenderer>(pavement => pavement.Color = PavementShade),
        Props.Paving(Paving + "kerb", SceneryOrder.Markings, Segment, -HalfWidth - 0.4f, -HalfWidth + 0.1f, columns),
        Props.Fence("scenery/freeway/roadside#guard_rail", SceneryOrder.Barrier, Segment, depth: 7.2f, columns: columns),
    ];

    /// <summary>Trees, signs and billboards, as a layer for the <see cref="DuskSky"/> to repeat.</summary>
    public static SceneObject Roadside() => DuskSky.Row("Roadside", seed: 7, RoadsideProps(), gap: (3, 12));

    /// <summary>The same, each at its depth and at x 0.</summary>
    public static IEnumerable<SceneObject> RoadsideProps() =>
        RoadsideIds.Select((id, index) => Props.Upright($"scenery/freeway/roadside#{id}", SceneryOrder.Roadside)
            .At(0, 0, id.StartsWith("sign", StringComparison.Ordinal) ? 8.4f : 11.8f - index % 3 * 0.6f));

    /// <summary>A low, rolling bank of earth, which hides where the ground ends and the city begins.</summary>
    public static SceneObject Bank(float minX, float maxX, float depth)
    {
        const float Step = 10;
        var hills = new SplineControlPointGenerator
        {
            startPoint = new Vector3(minX - Step, 0, depth),
            endPoint = new Vector3(maxX + 2 * Step, 0, depth),
            stepLength = Step,
            minAltitude = 0.1f,
            maxAltitude = 0.8f,
            seed = 11,
        };
        var slope = Props.Band(Paving + "verge", SceneryOrder.Bank, Segment, new Vector2(-1.2f, 0), Vector2.Zero, columns: 20);
        return Splines.Rolling("Bank", hills, spline => [spline.Bending("Slope", slope)]);
    }
}
