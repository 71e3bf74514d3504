using UI;

namespace Kandimor.Content.Scenes;

/// <summary>
/// What the livery editor's camera sees beside the vehicle: the sheet behind it, and the tools' marks in front.
/// </summary>
internal static class LiveryStage
{
    private const float ChequerPixels = 8;
    private const float HandleLineWidth = 1;

    /// <summary>How dark the selection shades what lies outside it.</summary>
    private const float SelectionShade = 0.35f;

    /// <summary>Above the vehicle, which is on the topmost sorting layer while it is painted.</summary>
    private const int OverlayOrder = 1000;

    /// <summary>Lines of one screen pixel, which fade where they would crowd.</summary>
    private static readonly Shader Grid = new("Snap Grid", """
        uniform vec2 _Size;
        uniform float _Step;

        vec4 shade() {
            vec2 cell = (uv - 0.5) * _Size / _Step;
            vec2 line = step(fract(cell), fwidth(cell));
            return tint * max(line.x, line.y) * clamp(0.12 / fwidth(cell.x), 0.3, 1.0);
        }
        """);

    /// <summary>
    /// A line just outside or inside a mask's edge, dashed if it is traced, with a shade over all that is outside.
    /// </summary>
    private static readonly Shader TracedOutline = new("Traced Outline", """
        uniform float _Outside;
        uniform float _Traced;
        uniform float _Shade;
        uniform vec2 _Shift;

        float inside(vec2 point) {
            point -= _Shift;
            return point == clamp(point, 0.0, 1.0) ? step(0.5, texture(_MainTex, point).a) : 0.0;
        }

        vec4 shade() {
            vec2 across = vec2(1.5 * fwidth(uv.x), 0.0), up = vec2(0.0, 1.5 * fwidth(uv.y));
            float here = inside(uv);
            float around = inside(uv - across) + inside(uv + across) + inside(uv - up) + inside(uv + up);
            if (here == _Outside || around == 4.0 * here)
                return vec4(0.0, 0.0, 0.0, _Shade * (1.0 - here));
            float gap = _Traced * mod(floor((gl_FragCoord.x + gl_FragCoord.y) / 6.0), 2.0);
            return mix(tint, vec4(0.0, 0.0, 0.0, 1.0), gap);
        }
        """);

    /// <summary>Two by two squares that stand for "nothing painted here".</summary>
    public static Texture Chequer { get; } = new(2, 2,
        [Theme.ButtonTop.ToBytes(), Theme.Divider.ToBytes(), Theme.Divider.ToBytes(), Theme.ButtonTop.ToBytes()])
    {
        Filter = TextureFilter.Nearest,
        Repeats = true,
    };

    public static SceneObject Build(UICustomWrapEditor editor)
    {
        editor.mainCamera = new SceneCamera
        {
            IsOrthographic = true,
            Background = Theme.Ink,
            CullingMask = Layers.Mask(GameLayers.Vehicle),
        };
        var chequer = new Sprite(Chequer, pixelsPerUnit: 1 / ChequerPixels);
        var sheet = new SceneObject("Sheet").Scaled(1 / LiverySheet.PixelsPerMetre).WithChildren(
            Behind("Chequer", 0, new() { Sprite = chequer, Fill = SpriteFill.Tiled, Size = LiverySheet.Size }),
            Behind("Livery", 1, editor.preview = new()),
            SnapGrid().Out(out editor.snapGrid),
            Outline("Selection", Color.White, traced: 1, SelectionShade).Out(out editor.maskFinalOutline),
            Outline("Shape", Theme.Amber, traced: 0, shade: 0).Out(out editor.maskOutline),
            Handles(editor).Inactive().As(out editor.gradient_ui));
        var stage = new SceneObject("Stage").WithChildren(new SceneObject("Camera").With(editor.mainCamera), sheet);
        foreach (var piece in stage.Tree())
            piece.Layer = GameLayers.Vehicle;
        return editor.previewCanvas = stage;
    }

    private static SceneObject Behind(string name, int order, SpriteRenderer renderer)
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (SortLayers.Background, order);
        return new SceneObject(name).With(renderer);
    }

    private static SceneObject InFront(string name, int order, SpriteRenderer renderer)
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (SortLayers.Vehicle, OverlayOrder + order);
        return new SceneObject(name).With(renderer);
    }

    private static SceneObject SnapGrid() => InFront("Grid", 0, new()
    {
        Sprite = Sprite.Square,
        Color = Theme.Text.WithAlpha(0.3f),
        Material = new Material(Grid) { Properties = { ["_Size"] = LiverySheet.Size } },
    }).Scaled(LiverySheet.Width, LiverySheet.Height);

    /// <summary>The selection's outline and shade, for a picture of the sheet in the interface.</summary>
    public static Material SelectionMaterial() => Outlining(traced: 1, SelectionShade);

    private static SceneObject Outline(string name, Color color, float traced, float shade) =>
        InFront(name, 1, new() { Color = color, Material = Outlining(traced, shade) }).With(new MaskOutline());

    private static Material Outlining(float traced, float shade) => new(TracedOutline)
    {
        Properties = { ["_Outside"] = 1, ["_Traced"] = traced, ["_Shade"] = shade, ["_Shift"] = Vector2.Zero },
    };

    private static SceneObject Handles(UICustomWrapEditor editor)
    {
        var handle = Art.Sprite("livery/handle#handle");
        return new SceneObject("Gradient").WithChildren(
            InFront("handle_line", 2, new() { Sprite = Sprite.Square, Color = Theme.Amber }).Scaled(1, HandleLineWidth)
                .As(out editor.gradient_ui_line),
            InFront("start_handle", 3, new() { Sprite = handle }).As(out editor.gradient_ui_start),
            InFront("end_handle", 3, new() { Sprite = handle }).As(out editor.gradient_ui_end));
    }
}
