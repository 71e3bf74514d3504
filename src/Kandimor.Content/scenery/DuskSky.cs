/*
 * Builds the backdrop behind a side view: a sky that goes along with the camera, and layers of
 * hills, skyline and buildings that a layer manager repeats. Build wraps each template in a layer
 * through Repeated, then also makes the templates children of the backdrop. Row and Buildings
 * produce the nearest built-in layer, whose measured width decides where its copies go. Callers
 * can add layers of their own.
 */
using Game.Cameras;
using Game.Managers;
using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>The sunset and the endless city under it, for a <see cref="SideCamera"/> near z 0.</summary>
public static class DuskSky
{
    private const string Sheets = "scenery/freeway/";
    private const float SkyDepth = 300;
    /// <summary>
    /// The gradient is stretched to this width, the three star fields stand a third of it apart,
    /// and clouds reset at half of it, 240.
    /// </summary>
    private const float SkyWidth = 480;
    private const int CopiesInRow = 3;

    private static readonly string[] BuildingIds =
    [
        "building_0", "motel", "building_1", "building_2", "diner", "building_1", "water_tower", "building_0", "fuel_station",
        "building_2", "building_1",
    ];

    /// <param name="nearLayers">Further scenery to repeat along the road, each centred on its own x 0.</param>
    public static SceneObject Build(SceneCamera camera, params SceneObject[] nearLayers)
    {
        // Runs from far to near, from z 250 to 60. The relation falls with the distance, from 0.5
        // for the hills to 0 from the city blocks on.
        SceneLayersManager2.Layer[] layers =
        [
            Repeated(Props.Upright(Sheets + "hills#hills", SceneryOrder.Hills).At(0, 0, 250), relation: 0.5f),
            Repeated(Props.Upright(Sheets + "skyline#skyline", SceneryOrder.Skyline).At(0, -6, 150), relation: 0.2f),
            Repeated(Props.Upright(Sheets + "city#blocks", SceneryOrder.Blocks).At(0, -3.6f, 80)),
            Repeated(Row("Buildings", seed: 3, Buildings(), gap: (9, 19)).At(16, -2.9f, 60)),
            .. nearLayers.Select(layer => Repeated(layer)),
        ];
        return new SceneObject("Backdrop")
            .With(
                new DayCycleManager { camera = camera },
                new SceneLayersManager2 { _camera = camera, layers = layers, _detailsDistance = Variables.DetailsDistance })
            .WithChildren([Sky(), .. layers.Select(layer => layer.layer)]);
    }

    /// <summary>Spreads props along x around 0, with seeded gaps between their pivots.</summary>
    public static SceneObject Row(string name, int seed, IEnumerable<SceneObject> props, (float Min, float Max) gap)
    {
        // The props may be a lazy sequence that makes new objects at each pass, so both loops go
        // over the row's children instead.
        var (row, random, length) = (new SceneObject(name).WithChildren(props), new Rng(seed), 0f);
        foreach (var prop in row.Children)
            prop.LocalPosition += Vector3.UnitX * (length += random.Range(gap.Min, gap.Max));
        // Centring needs the final length, hence a second pass. Gaps of 10, 15 and 12 put pivots
        // at 10, 25 and 37, then at -8.5, 6.5 and 18.5. With a largest gap of 19 the strut is
        // scaled to 56, which leaves 10 + 19 = 29 between the last pivot and the first of the next
        // copy.
        foreach (var prop in row.Children)
            prop.With(new SceneLayersIgnoreBounds()).LocalPosition -= Vector3.UnitX * length / 2;

        // A layer repeats by its measured width, which this unseen strut alone sets, so that the seam has a gap too.
        var strut = new SceneObject("Strut").Scaled(length + gap.Max, 0);
        return row.WithChildren(strut.With(new SpriteRenderer { Sprite = Sprite.Square }.Sorted(SceneryOrder.Sky)));
    }

    /// <summary>
    /// Lazy: each enumeration builds a fresh set of props.
    /// </summary>
    public static IEnumerable<SceneObject> Buildings() =>
        BuildingIds.Select(id => Props.Upright($"{Sheets}city#{id}", SceneryOrder.Buildings));

    /// <summary>
    /// A relation of 0 is the default, which the caller's near layers get as well.
    /// </summary>
    private static SceneLayersManager2.Layer Repeated(SceneObject template, float relation = 0) =>
        new() { layer = template, relation = relation, followNegative = true, maxIntances = CopiesInRow };

    /// <summary>
    /// Follows the camera along x only and keeps its own height. The sun stands one unit before its
    /// glow.
    /// </summary>
    public static SceneObject Sky()
    {
        var gradient = Props.Upright(Sheets + "sky#sky", SceneryOrder.Sky);
        return new SceneObject("Sky").At(0, 0, SkyDepth)
            .With(new CameraOffset { _offset = Vector3.Zero, _followY = false })
            .WithChildren(
                gradient.Scaled(SkyWidth / gradient.Get<SpriteRenderer>().Sprite!.Size.X, 0.9f).At(0, -4),
                Stars(-160),
                Stars(0),
                Stars(160),
                Props.Upright(Sheets + "sky#sun_glow", SceneryOrder.Sun).At(50, 18),
                Props.Upright(Sheets + "sky#sun", SceneryOrder.Sun).At(50, 18, -1),
                Clouds());
    }

    private static SceneObject Stars(float x) => Props.Upright(Sheets + "sky#stars", SceneryOrder.Stars).At(x, 34);

    private static SceneObject Clouds()
    {
        static SceneObject Cloud(int number, float x, float y) =>
            Props.Upright($"{Sheets}sky#cloud_{number}", SceneryOrder.Clouds).At(x, y);

        // Never joins the scene: it only turns the scenery order into the layer and order that the
        // sort group needs.
        var sorting = new SpriteRenderer().Sorted(SceneryOrder.Clouds);
        // The offset puts the clouds at z 290, ten units before the sky. Both speeds are negative,
        // so they drift towards lower x, and the limits are ordered by size, not by sign.
        return new SceneObject("Clouds").At(0, 0, -10)
            .With(
                new SortGroup { SortingLayer = sorting.SortingLayer, SortingOrder = sorting.SortingOrder },
                new CloudsMovement { _minSpeed = -0.3f, _maxSpeed = -0.8f, _resetPositionX = SkyWidth / 2 })
            .WithChildren(
                Cloud(0, -68, 46), Cloud(1, 36, 42), Cloud(2, 8, 27), Cloud(1, 124, 28), Cloud(0, 200, 49), Cloud(2, -170, 30));
    }
}
