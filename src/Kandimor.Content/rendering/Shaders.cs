namespace Kandimor.Content;

/// <summary>The game's own shaders. Code finds one in the asset library under "shaders/" and its name.</summary>
public static class Shaders
{
    /// <summary>The property of <see cref="Mirror"/> that takes the reflection.</summary>
    public const string MirrorTexture = "_MirrorTex";

    /// <summary>
    /// Paints a body sprite with a wrap in place of its tint; the body's greys shade both alike. A body has several texture
    /// pixels to each of the wrap's, so the wrap is blended between its four nearest pixels whatever its own filter: a
    /// livery's texture shows its pixels as squares in the editor's flat view, and they would show as steps on the body.
    /// </summary>
    public static Shader WrappableVehicle { get; } = new("Wrappable Vehicle", """
        uniform sampler2D _WrapTex;
        uniform vec2 _WrapUvPos;
        uniform vec2 _WrapUvScale;
        uniform vec4 _WrapColor;

        vec4 smoothWrap(vec2 at) {
            vec2 size = vec2(textureSize(_WrapTex, 0));
            vec2 texel = at * size - 0.5;
            vec2 blend = fract(texel);
            vec2 low = (floor(texel) + 0.5) / size;
            vec2 high = low + 1.0 / size;
            return mix(
                mix(texture(_WrapTex, low), texture(_WrapTex, vec2(high.x, low.y)), blend.x),
                mix(texture(_WrapTex, vec2(low.x, high.y)), texture(_WrapTex, high), blend.x),
                blend.y);
        }

        vec4 shade() {
            vec4 wrap = smoothWrap(uv * _WrapUvScale + _WrapUvPos) * vec4(_WrapColor.rgb, 1.0) * _WrapColor.a;
            return texture(_MainTex, uv) * (tint * (1.0 - wrap.a) + wrap * tint.a);
        }
        """);

    /// <summary>Rubber on a dark road, where a mark only as strong as its skid would not be seen at all.</summary>
    public static Shader Rubber { get; } = new("Rubber", """
        vec4 shade() { return texture(_MainTex, uv) * 0.85 * smoothstep(0.0, 0.6, sqrt(tint.a)); }
        """);

    /// <summary>A lens flare in the colour of its light.</summary>
    public static Shader Flare { get; } = new("Flare", """
        uniform float _Brightness;
        uniform vec4 _TintColor;

        vec4 shade() { return texture(_MainTex, uv) * vec4(_TintColor.rgb, 1.0) * _Brightness; }
        """);

    /// <summary>Shows a reflection, slightly cooled, over the glass that is drawn beneath it.</summary>
    public static Shader Mirror { get; } = new("Mirror", """
        uniform sampler2D _MirrorTex;
        uniform mat4 _MirrorVP;

        vec4 shade() {
            vec4 seen = _MirrorVP * vec4(world, 1.0);
            return texture(_MirrorTex, seen.xy / seen.w * 0.5 + 0.5) * vec4(0.72, 0.78, 0.82, 0.8);
        }
        """);

    public static void Register() => Register(WrappableVehicle);

    private static void Register(Shader shader) => AssetLibrary.Register($"shaders/{shader.AssetName}", () => shader);
}
