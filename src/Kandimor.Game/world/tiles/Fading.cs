namespace VorTilemap;

/// <summary>What the two ways of clearing the view have in common.</summary>
internal static class Fading
{
    /// <summary>Gives the renderer the see-through material, with its own texture in the named property.</summary>
    /// <returns>The renderer's own material.</returns>
    public static Material? Begin(Renderer renderer, Material transparent, string textureProperty)
    {
        var own = renderer.Material;
        if (own?.Texture is { } texture)
            renderer.Properties[textureProperty] = texture;
        renderer.Material = transparent;
        return own;
    }

    /// <summary>Also clears the properties, which would keep the renderer out of its neighbours' draw call.</summary>
    public static void End(Renderer renderer, Material? own)
    {
        renderer.Material = own;
        renderer.Properties.Clear();
    }
}
