using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>A two-lane drag strip along x, with its start line at x 0 and a paddock on the near side.</summary>
public static class DragStrip
{
    /// <summary>The lanes lie this far before and behind the centre line.</summary>
    public const float LaneOffset = 2.1f;

    public const float QuarterMile = 402.34f;

    /// <summary>The nearest (x) and the farthest (y) depth that is paved.</summary>
    public static readonly Vector2 Depths = new(-10.5f, 6.6f);

    private const string Sheets = "scenery/dragway/";
    private const float Segment = 48;
    private const float WallDepth = 7;
    private const float StandsDepth = 22;
    private const float FloodlightSpacing = 36;

    /// <summary>The strip, its wall, stands and floodlights. It has no colliders: see <see cref="Ground"/>.</summary>
    public static SceneObject Build(float minX, float maxX) =>
        Splines.Straight("Drag strip", minX, maxX, spline =>
            [spline.Bending("Strip", Bands()), spline.Placing(Floodlight(), FloodlightSpacing, StandsDepth + 4)])
            .WithChildren(
                FreewayScenery.Bank(minX, maxX, StandsDepth + 5),
                Props.Flat(Sheets + "ground#start_line", SceneryOrder.Markings),
                Props.Flat(Sheets + "ground#launch_marks", SceneryOrder.Markings).At(0, 0, -LaneOffset),
                Props.Flat(Sheets + "ground#launch_marks", SceneryOrder.Markings).At(0, 0, LaneOffset),
                Props.Upright(Sheets + "stands#timing_tower", SceneryOrder.Roadside).At(-11.5f, 0, StandsDepth - 1),
                Stands(firstX: -84, count: 4),
                Stands(firstX: -22, count: 1),
                Stands(firstX: 9, count: 8));

    /// <summary>The unlit start lights, between the lanes and among the vehicles in depth.</summary>
    public static SceneObject StartTree() =>
        new SceneObject("Start tree").At(1.2f, 0).With(new SpriteRenderer { Sprite = Art.Sprite(Sheets + "start_tree#tree") });

    public static SceneObject Finish(float x) => new SceneObject("Finish").At(x, 0).WithChildren(
        Props.Flat(Sheets + "ground#finish_line", SceneryOrder.Markings),
        Props.Upright(Sheets + "track#finish_gantry", SceneryOrder.Posts).At(0, 0, WallDepth + 1),
        Props.Upright(Sheets + "track#scoreboard", SceneryOrder.Posts).At(7, 0, WallDepth + 2),
        Stands(firstX: -24, count: 4));

    private static SceneObject[] Bands() =>
    [
        Props.Paving(Sheets + "ground#strip", SceneryOrder.Road, Segment, -WallDepth, WallDepth),
        .. Enumerable.Range(0, 4).Select(row => Props.Paving(
            "scenery/freeway/ground#asphalt", SceneryOrder.Verge, Segment, -10.4f - row * 3.4f, -6.9f - row * 3.4f)),
        Props.Paving("scenery/freeway/ground#verge", SceneryOrder.Verge, Segment, WallDepth, StandsDepth + 5),
        Props.Fence(Sheets + "track#fence", SceneryOrder.Wires, Segment, WallDepth, foot: 0.9f),
        Props.Fence(Sheets + "track#wall", SceneryOrder.Barrier, Segment, WallDepth),
    ];

    private static SceneObject Stands(float firstX, int count)
    {
        const string Grandstand = Sheets + "stands#grandstand";
        var width = Art.Sprite(Grandstand).Size.X;
        return new SceneObject("Stands").At(firstX, 0, StandsDepth).WithChildren(
            Enumerable.Range(0, count).Select(index => Props.Upright(Grandstand, SceneryOrder.Roadside).At(index * width, 0)));
    }

    private static SceneObject Floodlight()
    {
        const float LampHeight = 8.2f;
        return Props.Upright(Sheets + "stands#floodlight", SceneryOrder.Roadside).WithChildren(
            Props.Upright(Sheets + "stands#floodlight_glow", SceneryOrder.Glow).At(0, LampHeight),
            StreetLamp.Flare(Color.Rgb(0xDCEBFF), size: 2).At(0, LampHeight));
    }
}
