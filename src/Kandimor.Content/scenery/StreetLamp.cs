using Game.Cameras;
using Game.Others;
using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>The lamp post of the freeway, and the wires that run from one to the next.</summary>
public static class StreetLamp
{
    private const string Sheet = "scenery/freeway/roadside#";
    private const string Flares = "scenery/freeway/flares#";

    private static readonly Vector2 Bulb = new(0.96f, 4.66f);
    private static readonly Color Sodium = Color.Rgb(0xFFD9A0);
    private static readonly (string Key, float Height)[] Wires = [("Upper wire", 4.25f), ("Lower wire", 3.97f)];

    public static SceneObject Build()
    {
        var light = new SceneObject("Light").WithChildren(
            Props.Flat(Sheet + "lamp_pool", SceneryOrder.LightPools).At(Bulb.X, 0, -2.6f),
            Props.Upright(Sheet + "lamp_cone", SceneryOrder.Glow).At(Bulb),
            Props.Upright(Sheet + "lamp_glow", SceneryOrder.Glow).At(Bulb),
            Props.Upright(Flares + "streak", SceneryOrder.Glow, Sodium.WithAlpha(0.6f)).At(Bulb),
            Flare(Sodium, size: 1.3f).At(Bulb));
        return Props.Upright(Sheet + "lamp_post", SceneryOrder.Posts)
            .With(new CustomLight { lightRoot = light })
            .WithChildren([light, .. Insulators()]);
    }

    /// <summary>What the wires hang from.</summary>
    public static IEnumerable<SceneObject> Insulators() => Wires.Select(wire => Insulator(wire.Key).At(0, wire.Height));

    /// <param name="size">In tenths of the screen's height.</param>
    public static SceneObject Flare(Color color, float size) => new SceneObject("Flare").With(
        new LightSource { Color = color },
        new MyLensFlare { flareTexture = Art.Sprite(Flares + "star").Texture, flareSize = size, brightness = 0.7f });

    /// <summary>Hangs the wires between the lamps of a tree.</summary>
    public static SceneObject WithWires(this SceneObject lamps)
    {
        var material = WireMaterial();
        foreach (var (key, _) in Wires)
        {
            lamps.Add(new CablesGenerator
            {
                _key = key,
                _seed = 1,
                _material = material,
                _distanceLimits = new Vector2(4, 20),
                _sagHeight = 0.6f,
                _width = 0.05f,
            }).Hang();
        }

        return lamps;
    }

    /// <summary>Fades out towards both edges, so that a wire a pixel or two thick stays smooth.</summary>
    public static Material WireMaterial() =>
        new(Shader.Unlit) { Texture = new Texture(1, 3, [default, Color.Rgb(0x1B1838).ToBytes(), default]) };

    public static void Hang(this CablesGenerator wires)
    {
        wires.UpdateLinks();
        wires.GenerateMeshes();
    }

    /// <summary>It faces along the road with its x axis upright, which turns the flat wire towards the camera.</summary>
    private static SceneObject Insulator(string key) =>
        new SceneObject(key) { LocalRotation = Rotations.Facing(Vector3.UnitX, Vector3.UnitZ) }
            .With(new CableLink { _key = key }, new MeshRenderer().Sorted(SceneryOrder.Wires));
}
