using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Draws a mesh with its material's texture.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Which of the <see cref="Lightmaps"/> lights it, or -1. A clone missed the bake, and has none.</summary>
    [Transient]
    public int LightmapIndex { get; set; } = -1;

    /// <summary>From its UVs to its part of the lightmap: a scale (x, y) and an offset (z, w).</summary>
    [Transient]
    public Vector4 LightmapScaleOffset { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override void Draw(Painter painter)
    {
        if (Lightmaps.Find(LightmapIndex) is { } lightmap)
            (Properties["_Lightmap"], Properties["_LightmapArea"]) = (lightmap, LightmapScaleOffset);
        Mesh?.Draw(painter, Object.ToWorld, PaintWith(texture: null));
    }
}
