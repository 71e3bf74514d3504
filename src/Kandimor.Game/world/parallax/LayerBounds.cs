/*
 * Measures a layer for the parallax managers and draws that box around the first copy of a row.
 */
namespace Game.Scenes;

internal static class LayerBounds
{
    private const float SeedSize = 0.01f;

    /// <summary>The box around a layer's root and the renderers that count, measured from the root.</summary>
    public static Bounds GetRelativeBounds(SceneObject root, Func<Renderer, bool> counts, bool includeInactive = false)
    {
        // The seed keeps the width above zero even when no renderer counts, which matters to
        // callers that step or divide by it.
        var bounds = root.FindAllBelow<Renderer>(includeInactive).Where(counts)
            .Aggregate(new Bounds(root.Position, new Vector3(SeedSize)), (box, renderer) => box.Including(renderer.Bounds));
        return bounds with { Center = bounds.Center - root.Position };
    }

    public static void Draw(DebugLines lines, Bounds bounds, List<LayerInstance> instances)
    {
        lines.Color = Color.Red;
        if (instances.Count > 0)
            lines.Box(bounds with { Center = instances[0].instance.Position });
    }
}
