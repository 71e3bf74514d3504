/*
 * Holds the key colours, the shader that swaps them for a player's colours, and the one material
 * that figures share. AvatarFigure tints its pieces with the keys, and the shader recognises them
 * for each pixel. Any other tint, such as skin, passes through unchanged.
 */
namespace Kandimor.Content.Templates.Avatars;

/// <summary>Paints a figure with one material: a piece tinted with a key colour takes that colour of the player's.</summary>
public static class AvatarShader
{
    /// <summary>
    /// These four must equal the vectors tested in shade(); a key changed on one side only would be
    /// drawn as a plain tint.
    /// </summary>
    public static readonly Color Head = Color.Red;
    public static readonly Color Primary = Color.Green;
    public static readonly Color Secondary = Color.Blue;
    public static readonly Color Details = Color.Magenta;

    /// <summary>
    /// Tints are compared with their colour already multiplied by alpha: red at half alpha arrives
    /// as (0.5, 0, 0) and still matches, since the key is halved too. The replacement paint is
    /// multiplied by alpha for the same reason.
    /// </summary>
    public static Shader Shader { get; } = new("Avatar", """
        uniform vec4 _HeadColor;
        uniform vec4 _PrimaryColor;
        uniform vec4 _SecondaryColor;
        uniform vec4 _DetailsColor;

        // The player's colours arrive dimmed, to leave room for light; the art's shading is all there is.
        const float Light = 1.14;

        bool keyed(vec3 key) {
            return distance(tint.rgb, key * tint.a) < 0.02;
        }

        vec4 shade() {
            vec3 paint = keyed(vec3(1, 0, 0)) ? _HeadColor.rgb * Light * tint.a
                : keyed(vec3(0, 1, 0)) ? _PrimaryColor.rgb * Light * tint.a
                : keyed(vec3(0, 0, 1)) ? _SecondaryColor.rgb * Light * tint.a
                : keyed(vec3(1, 0, 1)) ? _DetailsColor.rgb * Light * tint.a
                : tint.rgb;
            return texture(_MainTex, uv) * vec4(paint, tint.a);
        }
        """)
    {
        // A figure that nobody has painted, such as a placeholder, wears slate.
        Defaults = new()
        {
            ["_HeadColor"] = Color.Rgb(0x34405E),
            ["_PrimaryColor"] = Color.Rgb(0x7484A8),
            ["_SecondaryColor"] = Color.Rgb(0x46547A),
            ["_DetailsColor"] = Color.Rgb(0x9AA7C4),
        },
    };

    public static Material Material { get; } = new(Shader) { AssetName = "Avatar" };
}
