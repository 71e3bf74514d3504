/*
 * Builds masked versions of shaders and materials, and fills in the uniforms that they read.
 * Masked returns a material's twin, whose shader multiplies the source shader's result by the
 * coverage of each mask in use. SetLevel describes one mask at a time, so levels must be set in
 * ascending order from 0.
 */
using System.Runtime.CompilerServices;

namespace Kandimor.Host.UI;

/// <summary>Wraps any shader so that its colour is multiplied by up to <see cref="MaxDepth"/> nested soft masks.</summary>
internal static class SoftMaskShader
{
    /// <summary>
    /// Tied to the wrapper text, which declares and multiplies exactly three sets of uniforms; a
    /// level at or above this overruns the name table.
    /// </summary>
    public const int MaxDepth = 3;

    private const string Wrapper = """
        #undef shade
        uniform int maskDepth;
        uniform sampler2D maskTexture0, maskTexture1, maskTexture2;
        uniform mat4 maskSpace0, maskSpace1, maskSpace2;
        uniform vec4 maskUv0, maskUv1, maskUv2, maskLevels0, maskLevels1, maskLevels2;
        float coverage(sampler2D shape, mat4 space, vec4 area, vec4 levels) {
            vec2 point = (space * vec4(world, 1.0)).xy;
            float within = float(point == clamp(point, 0.0, 1.0));
            return mix(levels.x, levels.y, texture(shape, area.xy + point * area.zw).a * within);
        }
        vec4 shade() {
            float shown = coverage(maskTexture0, maskSpace0, maskUv0, maskLevels0);
            if (maskDepth > 1) shown *= coverage(maskTexture1, maskSpace1, maskUv1, maskLevels1);
            if (maskDepth > 2) shown *= coverage(maskTexture2, maskSpace2, maskUv2, maskLevels2);
            return unmasked() * shown;
        }
        """;

    private static readonly (string Texture, string Space, string Uv, string Levels)[] Uniforms =
        [.. Enumerable.Range(0, MaxDepth).Select(i => ($"maskTexture{i}", $"maskSpace{i}", $"maskUv{i}", $"maskLevels{i}"))];

    private static readonly ConditionalWeakTable<Shader, Shader> Shaders = [];
    private static readonly ConditionalWeakTable<Material, Material> Materials = [];

    /// <summary>The material's twin that draws through the masks.</summary>
    public static Material Masked(Material material)
    {
        // One twin per material instance lets GraphicQueue batch masked runs, as it compares
        // materials. Shader, colour and blend are assigned again on each call to follow later
        // changes to the source material.
        var twin = Materials.GetValue(material, static original => new Material(original) { Properties = original.Properties });
        (twin.Shader, twin.Color, twin.Blend) = (Shaders.GetValue(material.Shader, Wrap), material.Color, material.Blend);
        return twin;
    }

    /// <summary>Sets one mask, the innermost being level 0, and makes it the last that counts.</summary>
    public static void SetLevel(MaterialProperties properties, int level, in Stencil stencil, MaskSide side)
    {
        // The shader blends from the first value to the second by texture alpha, which counts as 0
        // beyond the unit square. With a stencil alpha of 0.8 and a texture alpha of 0.5, Inside
        // gives 0.4 and Outside, going from 1 to 0.2, gives 0.6.
        var (whereClear, whereOpaque) = side == MaskSide.Inside ? (0, stencil.Alpha) : (1, 1 - stencil.Alpha);
        properties["maskDepth"] = level + 1f;
        properties[Uniforms[level].Texture] = stencil.Texture;
        properties[Uniforms[level].Space] = stencil.WorldToUnitSquare;
        properties[Uniforms[level].Uv] = new Vector4(stencil.Uv.X, stencil.Uv.Y, stencil.Uv.Width, stencil.Uv.Height);
        properties[Uniforms[level].Levels] = new Vector4(whereClear, whereOpaque, 0, 0);
    }

    /// <summary>
    /// The define renames the source's own shade function to unmasked, so the wrapper can undefine
    /// the macro, supply a new shade and call the old one.
    /// </summary>
    private static Shader Wrap(Shader shader) =>
        new($"{shader.AssetName} (masked)", $"#define shade unmasked\n{shader.Source}\n{Wrapper}") { Defaults = shader.Defaults };

    /// <summary>The picture whose alpha masks, and where it lies.</summary>
    public readonly record struct Stencil(Texture Texture, Matrix4x4 WorldToUnitSquare, Rect Uv, float Alpha);
}
