namespace Kandimor.Content.Scenery;

/// <summary>Makes the single pieces that scenery is put together from.</summary>
public static class Props
{
    /// <summary>Keeps a repeating texture's far edge from bleeding into its near one.</summary>
    private const float EdgeInset = 0.008f;

    /// <summary>A sprite that faces the camera, given as "sheet#id".</summary>
    public static SceneObject Upright(string sprite, SceneryOrder order, Color? tint = null) =>
        new SceneObject(sprite[(sprite.IndexOf('#') + 1)..])
            .With(new SpriteRenderer { Sprite = Art.Sprite(sprite), Color = tint ?? Color.White }.Sorted(order));

    /// <summary>A sprite that lies on the ground with its top edge away from the camera.</summary>
    public static SceneObject Flat(string sprite, SceneryOrder order, Color? tint = null) =>
        Upright(sprite, order, tint).Rotated(90, 0, 0);

    /// <summary>An object that draws a band of a repeating sprite from x 0, between two edges given as (y, z).</summary>
    public static SceneObject Band(string sprite, SceneryOrder order, float length, Vector2 bottom, Vector2 top, int columns = 1)
    {
        var picture = Art.Sprite(sprite);
        var repeats = MathF.Max(MathF.Round(length / picture.Size.X), 1);
        var mesh = new Mesh();
        for (var column = 0; column <= columns; column++)
        {
            var along = (float)column / columns;
            if (mesh.Vertices.Count is > 0 and var next)
                mesh.Triangles.AddRange(next - 2, next - 1, next + 1, next - 2, next + 1, next);
            mesh.Vertices.AddRange(new Vector3(along * length, bottom.X, bottom.Y), new Vector3(along * length, top.X, top.Y));
            mesh.Uvs.AddRange(new Vector2(along * repeats, EdgeInset), new Vector2(along * repeats, 1 - EdgeInset));
        }

        var material = new Material(Shader.Unlit) { Texture = picture.Texture };
        return new SceneObject(picture.AssetName).With(new MeshRenderer { Mesh = mesh, Material = material }.Sorted(order));
    }

    /// <summary>A level band of ground between two depths.</summary>
    public static SceneObject Paving(string sprite, SceneryOrder order, float length, float near, float far, int columns = 1) =>
        Band(sprite, order, length, new Vector2(0, near), new Vector2(0, far), columns);

    /// <summary>An upright band at its sprite's own height, like a rail or a wall.</summary>
    public static SceneObject Fence(string sprite, SceneryOrder order, float length, float depth, float foot = 0, int columns = 1)
    {
        var bounds = Art.Sprite(sprite).Bounds;
        var (bottom, top) = (new Vector2(foot + bounds.Min.Y, depth), new Vector2(foot + bounds.Max.Y, depth));
        return Band(sprite, order, length, bottom, top, columns);
    }

    public static T Sorted<T>(this T renderer, SceneryOrder order)
        where T : Renderer
    {
        renderer.SortingLayer = order < SceneryOrder.Bank ? SortLayers.Background : SortLayers.Scene;
        renderer.SortingOrder = (int)order - (int)SceneryOrder.Glow - 1;
        return renderer;
    }
}
