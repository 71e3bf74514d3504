using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.Content.Templates.Modular;

namespace Kandimor.Content.Scenes;

/// <summary>
/// The freeway's scenery as tiles, each of a length that fits into the loop, so that both of its ends look alike.
/// </summary>
internal static class TrafficScenery
{
    /// <summary>The camera must see this far.</summary>
    public const float Depth = 1200;

    private const string Sheets = "scenery/freeway/";
    private const int LampsPerSegment = 3;
    private const float RowLength = 200;

    public static SceneObject Build() => new SceneObject("Scenery").At(0, TrafficRoad.Height).WithChildren(
        DuskSky.Sky().At(0, -12, 300),
        Backdrop("hills#hills", SceneryOrder.Hills, length: 1200).At(0, -62, 1100),
        Backdrop("skyline#skyline", SceneryOrder.Skyline, length: 600).At(0, -50, 520),
        Backdrop("city#blocks", SceneryOrder.Blocks, length: 150).At(0, -13, 130),
        Tiled(Spread(DuskSky.Buildings()), RowLength).At(0, -6.2f, 60),
        Tiled(Spread(FreewayScenery.RoadsideProps()), RowLength),
        Tiled(Road(), FreewayScenery.Segment, reach: 2));

    private static SceneObject Tiled(SceneObject tile, float length, int reach = 1)
    {
        var range = new Vector2(2 * reach * length, 0);
        var tiles = new EnvironmentTile { _prefab = tile, _length = length, _range = range, _ignoreY = true };
        return new SceneObject($"{tile.Name} tiles").With(tiles).WithChildren(tile);
    }

    private static SceneObject Backdrop(string sprite, SceneryOrder order, float length) =>
        Tiled(Props.Upright(Sheets + sprite, order).Scaled(length / Art.Sprite(Sheets + sprite).Size.X), length);

    /// <summary>Gives each prop a slot of the row, and a seeded place in it.</summary>
    private static SceneObject Spread(IEnumerable<SceneObject> props)
    {
        var (row, random) = (new SceneObject("Row").WithChildren(props), new Rng(5));
        foreach (var (slot, prop) in row.Children.Index())
            prop.LocalPosition += Vector3.UnitX * RowLength * ((slot + random.Range(0.2f, 0.8f)) / row.Children.Count - 0.5f);
        return row;
    }

    /// <summary>Its wires end where the first lamp of the next tile stands.</summary>
    private static SceneObject Road()
    {
        const float Spacing = FreewayScenery.Segment / LampsPerSegment;
        const float LampDepth = 7.6f;
        var wireEnds = new SceneObject("Wire ends").At(FreewayScenery.Segment, 0, LampDepth);
        var lamps = new SceneObject("Lamps")
            .WithChildren(Enumerable.Range(0, LampsPerSegment).Select(i => StreetLamp.Build().At(i * Spacing, 0, LampDepth)))
            .WithChildren(wireEnds.WithChildren(StreetLamp.Insulators()));
        return new SceneObject("Road").WithChildren([.. FreewayScenery.Road(), lamps.WithWires()]);
    }
}
