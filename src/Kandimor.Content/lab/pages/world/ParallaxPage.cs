/*
 * Builds a flat view in which the camera itself travels along x and the scenery responds to it.
 * Heavens supplies single sprites for sun, cloud and stars, City supplies templates for repeated
 * layers, and the road is one tile that its component recycles. The same camera instance goes to
 * the day cycle and to both layer managers, so they all work from one position.
 */
using Game.Cameras;
using Game.Scene;
using Game.Scenes;
using Kandimor.Content.Scenery;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The parallax for flat views: single sprites far away, spawned layers before them and recycled road tiles.</summary>
internal static class ParallaxPage
{
    private const string Sheets = "scenery/freeway/";

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneCamera { IsOrthographic = true, OrthographicSize = 9 };
        // Sits on the camera, not on a vehicle. The stretch is 601 long, so an x of 602 wraps to
        // 1.
        var conveyor = new Conveyor { _speed = 8, _from = -1, _to = 600 };
        // The tile component has to be declared before its child, because the child is stored as
        // its prefab in the same expression.
        return
        [
            new SceneObject("Camera").At(0, 10.3f, -10).With(
                camera, conveyor, new CustomProjection { shear = new Vector2(0, -0.4f) },
                new DayNightCycle { cameras = [camera] }),
            Heavens(camera),
            City(camera),
            new SceneObject("Road").With(new EnvironmentTile { _range = new Vector2(48, 0), _ignoreY = true }, out var tiles)
                .WithChildren(Props.Flat(Sheets + "ground#road", SceneryOrder.Road).As(out tiles._prefab)),
            Toolbar(
                ToolbarSlider("Speed", 0, 80, conveyor._speed, speed => conveyor._speed = speed),
                Button("Start over", () => camera.Object.Position = camera.Object.Position with { X = -1 })),
        ];
    }

    private static SceneObject Heavens(SceneCamera camera)
    {
        // The renderers are kept so that one sprite can serve as layer, as day or night object and
        // as child; a second instance would escape one of these.
        var sun = Props.Upright(Sheets + "sky#sun", SceneryOrder.Sun).Get<SpriteRenderer>();
        var cloud = Props.Upright(Sheets + "sky#cloud_0", SceneryOrder.Clouds).Get<SpriteRenderer>();
        var stars = Props.Upright(Sheets + "sky#stars", SceneryOrder.Stars).Get<SpriteRenderer>();
        // The stars are no layer here: they are listed for the night only, once as an object and
        // once below as a renderer.
        var layers = new SceneLayersManager
        {
            camera = camera,
            scale = 0.2f,
            layers =
            [
                new() { layer = sun, offset = new Vector2(8, 11) },
                new() { layer = cloud, offset = new Vector2(0, 14), relation = 0.02f },
            ],
            nightObjects = [stars.Object],
        };
        return new SceneObject("Heavens")
            .With(layers, new DayNightObjects { dayObjects = [sun], nightObjects = [stars] })
            .WithChildren(sun.Object, cloud.Object, stars.Object);
    }

    private static SceneObject City(SceneCamera camera)
    {
        // Sets all templates on the same height of 2.8; scale and relation are what tell the
        // layers apart.
        static SceneLayersManager1.Layer Layer(string sprite, SceneryOrder order, float scale, float relation) => new()
        {
            layer = Props.Upright(Sheets + sprite, order).At(0, 2.8f).Scaled(scale),
            relation = relation,
        };

        // Only the trees get random offsets, from 1 to 9, so the helper does not take them and
        // they are set before the array is filled.
        var trees = Layer("roadside#tree_0", SceneryOrder.Roadside, scale: 1, relation: 0);
        (trees.randomOffset, trees.randomOffsetMin, trees.randomOffsetMax) = (true, 1, 9);
        // Runs from far to near, with the relation falling from 0.9 for the hills to 0 for the
        // trees.
        SceneLayersManager1.Layer[] layers =
        [
            Layer("hills#hills", SceneryOrder.Hills, scale: 0.3f, relation: 0.9f),
            Layer("skyline#skyline", SceneryOrder.Skyline, scale: 0.25f, relation: 0.7f),
            Layer("city#blocks", SceneryOrder.Blocks, scale: 0.4f, relation: 0.4f),
            trees,
        ];
        // Both managers and the child list must hold these same objects, so they are taken from
        // the layers and not built again.
        SceneObject[] templates = [.. layers.Select(layer => layer.layer)];
        return new SceneObject("City")
            .With(new SceneLayersManager1 { m_camera = camera, layers = layers }, new SceneObjectsManager { layers = templates })
            .WithChildren(templates);
    }
}
