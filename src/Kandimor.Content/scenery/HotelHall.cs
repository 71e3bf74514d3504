using Game.Cameras;

namespace Kandimor.Content.Scenery;

/// <summary>The hall of a hotel: a panelled wall with six bays, furniture, a mirror, and pillars before them.</summary>
public static class HotelHall
{
    public const float WallDepth = 6;

    /// <summary>The colour of the wall's top edge.</summary>
    public static readonly Color Gloom = Color.Rgb(0x0A1220);

    private const string Hall = "scenery/hotel/hall#";
    private const string Floor = "scenery/hotel/ground#";
    private const float BayWidth = 5;
    private const float PillarDepth = 0.9f;

    /// <summary>Wall and floor run on this far to either side, past where anybody can walk.</summary>
    private const float HalfLength = 30;

    /// <summary>Where the wall behind the camera stands, which only the mirror shows.</summary>
    private const float FrontDepth = -9;

    /// <summary>How far either way from the middle of the hall anybody can walk, in metres.</summary>
    public const float WalkableHalfLength = 14.6f;

    private static readonly Bounds Walkable =
        Bounds.FromMinMax(new(-WalkableHalfLength, 0, -0.6f), new(WalkableHalfLength, 1.5f, WallDepth - 0.1f));

    /// <summary>The middle of a bay, counted from 0 at the left.</summary>
    public static float Bay(int number) => (number - 2.5f) * BayWidth;

    /// <summary>The bays 2 to 4 are left for doors.</summary>
    public static SceneObject Build() => new SceneObject("Hall").WithChildren(
    [
        Ground.Walkway(Walkable),
        Wall(WallDepth, Floors()),
        Wall(FrontDepth, OnWall("window", -2.5f, 1.2f), OnWall("painting", -7.5f, 1.6f), OnWall("window", -12.5f, 1.2f))
            .OnLayer(GameLayers.Reflected),
        Reception(Bay(0)),
        Mirror(Bay(1)),
        .. Lounge(Bay(5)),
        .. Lounge(Bay(6)),
        .. Lounge(Bay(-1)),
        .. ((float[])[-15, -5, 5, 15]).Select(Pillar),
        .. ((float[])[-10, 0, 10]).SelectMany(Lighting),
        .. ((float[])[0, 10, 15]).Select(x => Furniture("plant", x, 5.5f, widthShare: 0.4f)),
    ]);

    /// <summary>A sprite of the hall's sheet that hangs on a wall, placed along it.</summary>
    public static SceneObject OnWall(string id, float x, float y = 0, SceneryOrder order = SceneryOrder.Posts) =>
        Props.Upright(Hall + id, order).At(x, y);

    private static SceneObject Wall(float depth, params SceneObject[] fittings) => new SceneObject("Wall").At(0, 0, depth)
        .WithChildren(Enumerable.Range(-3, 12).Select(bay => OnWall("wall", Bay(bay), order: SceneryOrder.Roadside)))
        .WithChildren(fittings);

    private static SceneObject Floors()
    {
        static SceneObject Strip(string id, SceneryOrder order, float near, float far) =>
            Props.Paving(Floor + id, order, 2 * HalfLength, near, far);

        const int TileDepth = 2;
        var rows = Enumerable.Range(0, 9).Select(row => WallDepth - row * TileDepth);
        return new SceneObject("Floor").At(-HalfLength, 0, -WallDepth)
            .WithChildren(rows.Select(far => Strip("floor", SceneryOrder.Road, far - TileDepth, far)))
            .WithChildren(Strip("carpet", SceneryOrder.Markings, 1.6f, 4));
    }

    /// <summary>It is ordered among the avatars by its depth.</summary>
    private static SceneObject Standing(string id, float x, float depth) =>
        new SceneObject(id).At(x, 0, depth).With(new SpriteRenderer { Sprite = Art.Sprite(Hall + id) });

    /// <summary>The same, and in everybody's way.</summary>
    private static SceneObject Furniture(string id, float x, float depth, float widthShare = 0.85f)
    {
        var size = Art.Sprite(Hall + id).Size;
        return Standing(id, x, depth)
            .With(new SolidBox { Center = Vector3.UnitY * size.Y / 2, Size = new Vector3(size.X * widthShare, size.Y, 0.4f) });
    }

    private static SceneObject Pillar(float x) => Furniture("pillar", x, PillarDepth).OnLayer(GameLayers.Wall);

    private static SceneObject Reception(float x) => new SceneObject("Reception").At(x, 0).WithChildren(
        OnWall("key_wall", 0).At(0, 0, WallDepth), Furniture("reception", 0, 5), Furniture("luggage_cart", -3.6f, 4.2f));

    private static SceneObject[] Lounge(float x) => [OnWall("window", 0).At(x, 1.2f, WallDepth), Furniture("sofa", x, 5.3f)];

    private static SceneObject[] Lighting(float x) =>
    [
        Standing("chandelier", x, 3).At(x, 6, 3),
        Props.Flat(Floor + "light_pool", SceneryOrder.LightPools).At(x, 0, 2.8f),
    ];

    private static SceneObject Mirror(float x)
    {
        var reflection = new SpriteRenderer { Sprite = Sprite.Square, Material = new Material(Shaders.Mirror) };
        var mirror = new MirrorRenderer
        {
            _axis = new SceneObject("Axis").Rotated(-90, 0, 0),
            _cullingMask = Layers.All,
            _clearColor = Gloom,
            _materialPropertyName = Shaders.MirrorTexture,
            _resolutionRatio = 0.75f,
        };
        return new SceneObject("Mirror").At(x, 0, WallDepth).WithChildren(
            mirror._axis,
            OnWall("mirror_glass", 0),
            new SceneObject("Reflection").At(0, 1.39f).Scaled(3.5f, 2.54f).With(reflection.Sorted(SceneryOrder.Barrier), mirror),
            OnWall("mirror_frame", 0, order: SceneryOrder.Trackside));
    }
}
