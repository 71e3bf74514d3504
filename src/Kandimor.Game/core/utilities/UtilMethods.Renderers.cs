namespace Game.Utils;

public static partial class UtilMethods
{
    /// <summary>The tag of the objects that <see cref="GetLocalBounds"/> leaves out.</summary>
    public const string IgnoreBoundsTag = "ignore_bounds_calc";

    private static readonly Vector3 SeedSize = new(0.01f);

    /// <summary>Moves every renderer of the tree, the root's included whatever <paramref name="includeRoot"/> says.</summary>
    public static void SetChildrensSortingLayer(SceneObject root, string layer, bool includeRoot)
    {
        foreach (var renderer in root.FindAllBelow<Renderer>(includeInactive: true))
            renderer.SortingLayer = layer;
    }

    /// <summary>Shifts every renderer of the tree, the root's included whatever <paramref name="includeRoot"/> says.</summary>
    public static void SetChildrensSortingOrderOffset(SceneObject root, int offset, bool includeRoot)
    {
        foreach (var renderer in root.FindAllBelow<Renderer>(includeInactive: true))
            renderer.SortingOrder += offset;
    }

    /// <summary>The box around the tree's sprites in the root's frame, each taken unscaled and unturned.</summary>
    public static Bounds GetLocalBounds(SceneObject root, bool includeInactive)
    {
        var box = new Bounds(Vector3.Zero, SeedSize);
        foreach (var renderer in root.FindAllBelow<SpriteRenderer>(includeInactive))
        {
            if (renderer.Object.Tag != IgnoreBoundsTag && renderer.Sprite is { } sprite)
                box = box.Including(Moved(sprite.Bounds, root.PointToLocal(renderer.Object.Position)));
        }

        return box;
    }

    /// <summary><see cref="GetLocalBounds"/>, moved to where the root stands.</summary>
    public static Bounds GetBounds(SceneObject root, bool includeInactive) =>
        Moved(GetLocalBounds(root, includeInactive), root.Position);

    /// <summary>The box around the tree's sprites as they lie in the world, measured from the root's position.</summary>
    public static Bounds GetRelativeBounds(SceneObject root, bool includeInactive)
    {
        var box = new Bounds(root.Position, SeedSize);
        foreach (var renderer in root.FindAllBelow<SpriteRenderer>(includeInactive))
            box = box.Including(renderer.Bounds);
        return Moved(box, -root.Position);
    }

    private static Bounds Moved(Bounds box, Vector3 offset) => box with { Center = box.Center + offset };
}
