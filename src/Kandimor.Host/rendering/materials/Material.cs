namespace Kandimor.Host.Rendering;

/// <summary>How a surface is drawn. Neighbours in the drawing order with one material and texture share a draw call.</summary>
public sealed class Material : Asset
{
    public Material(Shader shader) => Shader = shader;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original) : this(original.Shader)
    {
        (AssetName, Texture, Color) = (original.AssetName, original.Texture, original.Color);
        (Blend, IsSingleSided) = (original.Blend, original.IsSingleSided);
        Properties = new MaterialProperties(original.Properties);
    }

    public static Material Default { get; } = new(Shader.Unlit) { AssetName = "Default" };

    public static Material Additive { get; } = new(Shader.Unlit) { AssetName = "Additive", Blend = BlendMode.Additive };

    public static Material Lit { get; } = new(Shader.Lit) { AssetName = "Lit" };

    public Shader Shader { get; set; }

    /// <summary>The main texture of whatever brings none of its own, such as a mesh.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplied into the tint.</summary>
    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>Whether only triangles that run clockwise as seen are drawn.</summary>
    public bool IsSingleSided { get; set; }

    public MaterialProperties Properties { get; internal init; } = new();
}
