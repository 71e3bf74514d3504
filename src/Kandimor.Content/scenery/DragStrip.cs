using Game.Scenes;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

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

    /// <summary>Where racers do their burnouts: the stretch of each lane just behind the start line, in metres.</summary>
    private const float BurnoutLength = 9, BurnoutWidth = 3, BurnoutGap = 1.5f;

    private const int BurnoutSlices = 12;

    /// <summary>Four stacks of three, low enough for the wheels of a vehicle in the near lane to show above it.</summary>
    private const int WallTyres = 12;

    /// <summary>A tyre lying flat takes a little more room than its width, and may stand a little out of line.</summary>
    private static readonly Vector2 TyreSize = new(0.72f, 0.25f);

    private const float TyreSlack = 0.03f;

    /// <summary>How far the wall's shadow falls towards the camera, lit as it is from the stands behind.</summary>
    private const float ShadowReach = 0.3f;

    /// <summary>The strip, its wall, stands and floodlights. It has no colliders: see <see cref="Ground"/>.</summary>
    public static SceneObject Build(float minX, float maxX) =>
        Splines.Straight("Drag strip", minX, maxX, spline =>
            [spline.Bending("Strip", Bands()), spline.Placing(Floodlight(), FloodlightSpacing, StandsDepth + 4)])
            .WithChildren(
                FreewayScenery.Bank(minX, maxX, StandsDepth + 5),
                Props.Flat(Sheets + "ground#start_line", SceneryOrder.Markings),
                BurnoutBox(-LaneOffset),
                BurnoutBox(LaneOffset),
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

    /// <summary>
    /// A wall of tyres stacked in rows of alternate colours, its foot at the object's origin, which closes the paddock at the
    /// start line. It is built when the scene starts, from a tyre for each place in the wall.
    /// </summary>
    public static SceneObject TyreWall()
    {
        var columns = Maths.CeilingToInt(MathF.Sqrt(WallTyres));
        var rows = Maths.CeilingToInt((float)WallTyres / columns);
        var wall = new SceneObject("Tyre wall").With(new GridOrganizer { cellSize = TyreSize });
        var builder = new DefaultVehicleInstancerOther { _prefab = new Template(wall), _autoInstantiate = true };
        var tyres = new InstantiateChilds
        {
            _prefabs = [.. Enumerable.Range(0, WallTyres).Select(index => Tyre(index, columns))],
        };
        builder._onInstantiate.Wire(tyres, static (stacker, built) => stacker.Instantiate(built));
        var topRow = new SceneObject("Top row").At(0, (rows - 0.5f) * TyreSize.Y).With(builder, tyres);
        var shadow = Props.Flat(Sheets + "track#barrier_shadow", SceneryOrder.Markings)
            .At((columns - 1) * TyreSize.X / 2, 0, -ShadowReach);
        return new SceneObject("Tyre wall").WithChildren(shadow, topRow);
    }

    /// <summary>Rubber and wet paint in a lane behind the start line, laid on the strip and following its level.</summary>
    private static SceneObject BurnoutBox(float depth) => new SceneObject("Burnout box")
        .At(-BurnoutGap - BurnoutLength / 2, 0, depth)
        .With(new MeshRenderer().Sorted(SceneryOrder.Markings), new SlicedSpriteRenderer
        {
            sprite = Art.Sprite(Sheets + "ground#burnout_box"),
            slices = BurnoutSlices,
            width = BurnoutLength,
            height = BurnoutWidth,
        });

    /// <summary>Rows alternate in colour, and no tyre sits quite in line with the one below.</summary>
    private static Template Tyre(int index, int perRow)
    {
        var jitter = TyreSlack * MathF.Sin(index * 7.3f + 1.1f);
        var colour = index / perRow % 2 == 0 ? "track#barrier_tyre" : "track#barrier_tyre_red";
        var tyre = Props.Upright(Sheets + colour, SceneryOrder.Trackside).At(jitter, 0);
        return new Template(new SceneObject("Tyre").WithChildren(tyre));
    }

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
