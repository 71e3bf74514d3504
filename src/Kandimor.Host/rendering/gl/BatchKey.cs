/*
 * Resolves a paint and a material into the state of one draw call; keys that compare equal can
 * share it. The record's generated equality covers the private fields too and takes the property
 * sets by reference. GpuProgram reads the uniforms' values back through ValueOf.
 */
namespace Kandimor.Host.Rendering;

/// <summary>Everything that triangles must share to go into one draw call.</summary>
internal readonly record struct BatchKey
{
    private readonly MaterialProperties? _overrides;
    private readonly MaterialProperties? _properties;
    private readonly int _version;

    public BatchKey(in Paint paint, Material material, Winding hiddenSide)
    {
        // An empty set counts as none, so it can't keep two otherwise equal keys apart.
        _overrides = paint.Properties is { IsEmpty: false } ? paint.Properties : null;
        _properties = material.Properties.IsEmpty ? null : material.Properties;
        // Versions only grow, so a write to either set changes the sum: 3 + 2 becomes 6, and an
        // older key no longer matches.
        _version = (_overrides?.Version ?? 0) + (_properties?.Version ?? 0);
        (Shader, Blend, HiddenSide) = (material.Shader, material.Blend, hiddenSide);
        Texture = _overrides?[Shader.MainTexture].Texture ?? paint.Texture
            ?? _properties?[Shader.MainTexture].Texture ?? material.Texture ?? Texture.White;
    }

    public Shader Shader { get; }
    public Texture Texture { get; }
    public BlendMode Blend { get; }
    public Winding HiddenSide { get; }

    /// <summary>The renderer's value, else the material's, else the shader's default.</summary>
    public ShaderValue ValueOf(string uniform) =>
        uniform == Shader.MainTexture ? Texture
        : _overrides is not null && _overrides.TryGet(uniform, out var value) ? value
        : _properties is not null && _properties.TryGet(uniform, out value) ? value
        : Shader.Defaults[uniform];
}
