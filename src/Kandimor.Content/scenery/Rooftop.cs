/*
 * Assembles a car park on a roof as one tree: deck, parapet and light masts between the given
 * ends, with props, skylines and sky. Build places the deck group from minX, whereas the rest
 * keeps fixed x positions, so other ends stretch the deck but leave those pieces where they are.
 * The pieces are only drawn; Depths states the walkable range for whoever builds the ground.
 */
using Game.Cameras;

namespace Kandimor.Content.Scenery;

/// <summary>A car park on a roof at night, for a <see cref="SideCamera"/>.</summary>
public static class Rooftop
{
    /// <summary>The nearest (x) and the farthest (y) depth that can be walked to.</summary>
    public static readonly Vector2 Depths = new(-5, 5.4f);

    private const string Sheets = "scenery/parking/";
    private const float ParapetDepth = 7;
    private const float DeckTile = 7;
    private const float MastSpacing = 10;
    private const float SkyWidth = 480;

    private static readonly Color Lamplight = Color.Rgb(0xCFE4FF).WithAlpha(0.5f);

    /// <summary>
    /// Ends that do not take in -43 to 34 leave some of these standing beyond the deck.
    /// </summary>
    private static readonly (string Id, float X)[] Attractions =
    [
        ("air_unit", -43), ("stair_house", -35), ("speakers", -27.5f), ("food_truck", -15), ("speakers", -8), ("air_unit", -3),
        ("stair_house", 5), ("air_unit", 13), ("speakers", 17), ("food_truck", 25), ("air_unit", 34),
    ];

    public static SceneObject Build(float minX, float maxX)
    {
        var length = maxX - minX;
        // Rounds down: a length of 95 gives nine masts, at 0 to 80 from minX, and one under 10
        // gives none.
        var masts = Enumerable.Range(0, (int)(length / MastSpacing)).Select(index => Mast(index * MastSpacing));
        // The rows come forward from the parapet, 7 to 0, 0 to -7 and -7 to -14, and so run on
        // past the nearest walkable depth of -5.
        var deck = Enumerable.Range(0, 3).Select(row => ParapetDepth - row * DeckTile)
            .Select(far => Props.Paving(Sheets + "ground#deck", SceneryOrder.Road, length, far - DeckTile, far));
        var parapet = Props.Fence(Sheets + "roof#parapet", SceneryOrder.Roadside, length, ParapetDepth);
        return new SceneObject("Rooftop").WithChildren(
        [
            Sky(),
            Skyline("far", SceneryOrder.Skyline, -4, 180),
            Skyline("near", SceneryOrder.Blocks, -5, 120),
            new SceneObject("Deck").At(minX, 0).WithChildren([.. deck, parapet, .. masts]),
            .. Attractions.Select(prop => Roof(prop.Id, SceneryOrder.Trackside).At(prop.X, 0, 6)),
            .. ((float[])[-20, 9]).Select(x => Props.Flat(Sheets + "ground#tyre_marks", SceneryOrder.Markings).At(x, 0, -4.5f)),
        ]);
    }

    private static SceneObject Roof(string id, SceneryOrder order) => Props.Upright($"{Sheets}roof#{id}", order);

    /// <summary>
    /// Depths count from the mast's 6.8, so the pool lies at 3.8, within the walkable range.
    /// </summary>
    private static SceneObject Mast(float x) => new SceneObject("Mast").At(x, 0, 6.8f).WithChildren(
        Roof("light_mast", SceneryOrder.Posts),
        Roof("mast_light", SceneryOrder.Glow).At(0, 4.5f),
        Roof("string_lights", SceneryOrder.Wires).At(MastSpacing / 2, 4.2f),
        Props.Flat(Sheets + "roof#light_pool", SceneryOrder.LightPools, Lamplight).At(0, 0, -3));

    private static SceneObject Skyline(string id, SceneryOrder order, float foot, float depth)
    {
        const float Length = 4 * 192;
        // A fence starts at x 0, so moving it back by half its length centres it, from -384 to
        // 384.
        return Props.Fence($"{Sheets}skyline#{id}", order, Length, depth, foot).At(-Length / 2, 0);
    }

    private static SceneObject Sky()
    {
        static SceneObject Stars(float x) => Props.Upright("scenery/freeway/sky#stars", SceneryOrder.Stars).At(x, 34);

        static SceneObject Searchlight(float x, float lean) =>
            Props.Upright(Sheets + "sky#searchlight", SceneryOrder.Clouds).At(x, -4, -100).Rotated(0, 0, lean);

        // Dividing by the sprite's width below makes the gradient 480 wide whatever its picture's
        // size.
        var gradient = Props.Upright(Sheets + "sky#sky", SceneryOrder.Sky);
        var follow = new CameraOffset { _offset = Vector3.Zero, _followY = false };
        // Children's depths count from 300, so the searchlights at -100 stand nearer than the
        // stars; the side camera draws nothing beyond 400.
        return new SceneObject("Sky").At(0, 0, 300).With(follow).WithChildren(
            gradient.Scaled(SkyWidth / gradient.Get<SpriteRenderer>().Sprite!.Size.X, 0.9f).At(0, -4),
            Stars(-160),
            Stars(0),
            Stars(160),
            Props.Upright(Sheets + "sky#moon", SceneryOrder.Sun).At(70, 48),
            Searchlight(-55, 14),
            Searchlight(20, -20));
    }
}
