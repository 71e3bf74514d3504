using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>The level ground that vehicles drive on and avatars walk on, closed at both ends.</summary>
public static class Ground
{
    /// <summary>How far scenery must run on beyond an end, for no edge to come into view.</summary>
    public const float Overrun = 40;

    private const float Thickness = 10;

    /// <summary>Too high to step over, and too low to come between the camera and a lamp.</summary>
    private const float WallHeight = 1.5f;

    private const float StackSpacing = 1.1f;

    /// <param name="depths">The nearest (x) and the farthest (y) depth that can be walked to.</param>
    public static SceneObject Build(float minX, float maxX, Vector2 depths) =>
        Splines.Straight("Ground", minX - Thickness, maxX + Thickness, spline =>
        [
            spline.Floor(GameLayers.Floor),
            spline.Floor(GameLayers.EnemyFloor),
            spline.Floor(GameLayers.NetFloor),
            End(minX, outwards: -1, depths),
            End(maxX, outwards: 1, depths),
            Walkway(Bounds.FromMinMax(new Vector3(minX, 0, depths.X), new Vector3(maxX, WallHeight, depths.Y))),
        ]);

    /// <summary>A floor under the space and a wall on each side of it.</summary>
    public static SceneObject Walkway(Bounds space)
    {
        SolidBox Beside(Vector3 side) => new() { Center = space.Center + side * space.Size, Size = space.Size };

        return new SceneObject("Walkway").OnLayer(GameLayers.Floor).With(
            Beside(-Vector3.UnitY), Beside(-Vector3.UnitX), Beside(Vector3.UnitX), Beside(-Vector3.UnitZ), Beside(Vector3.UnitZ));
    }

    private static SceneObject End(float x, int outwards, Vector2 depths) => new SceneObject("End").At(x, 0)
        .With(new RectCollider { Offset = new Vector2(outwards, 1) * Thickness / 2, Size = new Vector2(Thickness) })
        .WithChildren(Enumerable.Range(0, (int)((depths.Y - depths.X) / StackSpacing) + 1).Select(index =>
            Props.Upright("scenery/dragway/track#tyre_stack", SceneryOrder.Trackside)
                .At(outwards * 0.5f, 0, depths.X + index * StackSpacing)));
}
