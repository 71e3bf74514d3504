namespace Kandimor.Host.Rendering;

/// <summary>What triangles are drawn with.</summary>
/// <param name="Texture">Without one, the material's; without that, white.</param>
/// <param name="Tint">Multiplied into the vertex colours, and clamped only then.</param>
/// <param name="Material">Without one, the default material.</param>
/// <param name="Properties">Override the material's, and the texture too if they name the main one.</param>
public readonly record struct Paint(
    Texture? Texture, Color Tint, Material? Material = null, MaterialProperties? Properties = null);
