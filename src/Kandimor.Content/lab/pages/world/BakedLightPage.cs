/*
 * Shows a wall with the light of two lamps baked into it and a car that drives past, lit by
 * probes. Build puts the scene together and hands the probes and the wall's bake component to a
 * Starter, which runs Bake when the page starts. The layers component repeats the wall for the
 * camera.
 */
using Game.Scenes;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A wall whose copies keep its baked light, and a car that passes through the light of the probes.</summary>
internal static class BakedLightPage
{
    private static readonly Vector2 WallSize = new(10, 7);
    private static readonly Color Night = Color.Rgb(0x2A3050);

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneCamera { IsOrthographic = true, OrthographicSize = 5.5f, Background = Theme.Ink };
        // The bounds have the width of the wall but no height or depth, so the probes spread along
        // x only.
        var probes = new LightProbeGenerator { _bounds = new Bounds(default, new Vector3(WallSize.X, 0, 0)), _resolution = 0.5f };
        var wall = Wall().With(probes).With(new NonStaticLightmapBake(), out var baked);
        var layers = new SceneLayersManager2
        {
            _camera = camera,
            layers = [new() { layer = wall, followNegative = true, maxIntances = 3 }],
        };
        var car = DisplayCar.InWorld(order: 1).Build(Color.White, wheelSpin: 300).At(0, -1.4f);
        // The sprites exist only once the car is built, and each needs a ProbeLit of its own.
        car.FindAllBelow<SpriteRenderer>().ForEach(sprite => sprite.Object.Add(new ProbeLit()));

        var overlay = new DebugOverlay { Enabled = false };
        return
        [
            new SceneObject("Camera").At(0, 0, -10).With(camera, overlay),
            new SceneObject("Lighting").With(new LightProbesManager(), new QualityManager(), new QualityLightManager())
                .WithChildren(Lamp(-2.5f, Color.Rgb(0xFFB02E)), Lamp(2.5f, Color.Rgb(0x4ADCF2))),
            new SceneObject("Walls").With(layers, new Starter { _start = () => Bake(probes, baked) })
                .WithChildren(wall),
            car.With(new Conveyor { _speed = 2, _from = -12, _to = 12 }),
            Toolbar(ComponentSwitch("Show the probes and layers", overlay)),
        ];
    }

    /// <summary>
    /// The order matters: the wall must be told before and after the bake, and the night colour
    /// must be set while the lightmaps are made. White then returns for display, as the night is
    /// already in the baked light.
    /// </summary>
    private static void Bake(LightProbeGenerator probes, NonStaticLightmapBake wall)
    {
        probes.Generate();
        wall.BakeStarted();
        Lighting.Ambient = Night;
        Lightmaps.Bake();
        Lighting.Ambient = Color.White;
        wall.BakeFinished();
    }

    private static SceneObject Wall()
    {
        // The unit square is centred and scaled, so (0, 0) becomes (-5, -3.5) and (1, 1) becomes
        // (5, 3.5). The same corners serve as texture coordinates, which lays the lightmap over
        // the wall exactly once.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => ((corner - Vector2.One / 2) * WallSize).WithZ(0))],
            Uvs = [.. corners],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return new SceneObject("Wall").With(new MeshRenderer { Mesh = mesh, Material = new Material(Lightmaps.Shader) });
    }

    private static SceneObject Lamp(float x, Color color)
    {
        // At 0.8 in front of the wall, a range of 2.9 reaches about 2.8 along it, so the pools of
        // the lamps at -2.5 and 2.5 just overlap in the middle.
        var light = new LightSource { Color = color, Intensity = 2, Range = 2.9f };
        return new SceneObject("Lamp").At(x, -0.4f, -0.8f).With(light, new QualityLightDisable { light = light });
    }
}
