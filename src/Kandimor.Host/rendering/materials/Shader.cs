namespace Kandimor.Host.Rendering;

/// <summary>
/// A GLSL fragment program that defines <c>vec4 shade()</c> and returns a premultiplied colour. It can read <c>uv</c>, the
/// premultiplied <c>tint</c>, the <c>world</c> position, the sampler <c>_MainTex</c>, and uniforms of its own, which take
/// the material properties of the same names.
/// </summary>
public sealed class Shader : Asset
{
    public const string MainTexture = "_MainTex";

    private const string Textured = "vec4 shade() { return texture(_MainTex, uv) * tint; }";

    public Shader(string name, string source) => (AssetName, Source) = (name, source);

    public static Shader Unlit { get; } = new("Unlit", Textured);

    public static Shader Lit { get; } = new("Lit", Textured) { IsLit = true };

    /// <summary>Leaves out the mostly transparent pixels: for masks, and for solid materials with holes.</summary>
    public static Shader Cutout { get; } = new("Cutout", """
        vec4 shade() {
            vec4 color = texture(_MainTex, uv);
            if (color.a < 0.5) discard;
            return color * tint;
        }
        """);

    public string Source { get; }

    /// <summary>Whether <see cref="Lighting"/> is multiplied into the tint.</summary>
    public bool IsLit { get; init; }

    /// <summary>The values of uniforms that neither renderer nor material sets; otherwise they are zero or black.</summary>
    public MaterialProperties Defaults { get; init; } = new();
}
