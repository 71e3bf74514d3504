/*
 * Checks the renderer by painting in palette colours and turning the bottom row of pixels back
 * into letters, so that an expected picture is a short string. Band, Group and Strip build the
 * input, Masked wraps the painter's mask calls, and Row decodes the result. The tests open their
 * own window, then either capture it or read pixels back from inside a pixel pass. Screen size,
 * render scale and the stage's events are static, so whatever changes them has to put them back.
 */
using Game.Vehicles.Customization;
using Kandimor.Content;

namespace Kandimor.Tests;

/// <summary>Draws small scenes in an off-screen window, one world unit a pixel, and reads the pixels back.</summary>
public sealed class DrawingTests : SceneTest
{
    private const int Side = 16;

    /// <summary>
    /// Serves for painting and for decoding: Row compares exact bytes, so a colour that is slightly
    /// off turns into '?'. The dot is opaque black, not transparent.
    /// </summary>
    private static readonly Dictionary<char, Color> Palette = new()
    {
        ['.'] = Color.Black,
        ['r'] = Color.Red,
        ['g'] = Color.Green,
        ['b'] = Color.Blue,
        ['y'] = Color.Yellow,
        ['w'] = Color.White,
    };

    /// <summary>
    /// The orthographic size is half the view's height, so 8 makes 16 units fill 16 pixels.
    /// </summary>
    private readonly SceneCamera _camera = new() { IsOrthographic = true, OrthographicSize = Side / 2f };

    public DrawingTests()
    {
        // Comes before any band is made, since bands name their sorting layer.
        SortLayers.Register();
        // Centred on (8, 8), the view covers 0 to 16 both ways, and world x equals the pixel
        // column.
        new SceneObject("camera").At(Side / 2f, Side / 2f, -10).With(_camera).Spawn();
    }

    public override void Dispose()
    {
        // Opening a small window changes the static screen size, which later tests would otherwise
        // inherit.
        Screen.SetSize(Screen.DefaultWidth, Screen.DefaultHeight);
        base.Dispose();
    }

    [Fact]
    public void SortsByLayerThenOrderThenDepthAndKeepsGroupsTogether()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        // Each pair overlaps on its own columns with green meant to win. Here the layer outweighs
        // the orders -5 and 5; at 2 to 4 the higher order outweighs the greater depth; at 4 to 6
        // the orders tie and the smaller z wins.
        Band('g', 0, 2, layer: SortLayers.SceneTop, order: -5).Spawn();
        Band('r', 0, 2, order: 5).Spawn();
        Band('g', 2, 4, z: 5, order: 1).Spawn();
        Band('r', 2, 4).Spawn();
        Band('g', 4, 6).Spawn();
        Band('r', 4, 6, z: 1).Spawn();
        Band('g', 6, 8, order: 1).Spawn();
        // A group is sorted by its own order, so the red 99 inside counts as 0 against green's 1.
        // Within it the nested group counts as 1, so blue's 2 covers it on 8 to 12 and red shows
        // on 12 to 14.
        Group(0, Band('r', 6, 8, order: 99), Band('b', 8, 12, order: 2), Group(1, Band('r', 8, 14, order: 99))).Spawn();

        Assert.Equal("ggggggggbbbbrr..", Row(window.Capture()));
        // Layers, orders and groups must not split the batch, since these bands share texture and
        // material.
        Assert.Equal(1, Stage.DrawCalls);
    }

    [Fact]
    public void SolidsHideWhatLiesDeeperAndMasksHideLayers()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        Band('g', 0, 6, material: new Material(Shader.Unlit) { Blend = BlendMode.Solid }).Spawn();
        // Order 9 would put red on top, but it lies behind the solid green and shows on 6 to 8
        // alone. Blue has the lowest order and still covers green, because it is nearer.
        Band('r', 0, 8, z: 1, order: 9).Spawn();
        Band('b', 4, 6, z: -1, order: -9).Spawn();
        Band('w', 0, 16, z: -2).OnLayer(3).Spawn();
        _camera.CullingMask = Layers.Mask(Layers.Default);

        Assert.Equal("ggggbbrr........", Row(window.Capture()));
    }

    /// <summary>
    /// Alpha 7 acts as 1 and -7 as 0. Adding green to red gives yellow, while multiplying them
    /// gives black, as no channel is set in both.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Normal, 7, 'g')]
    [InlineData(BlendMode.Normal, -7, 'r')]
    [InlineData(BlendMode.Additive, 1, 'y')]
    [InlineData(BlendMode.Multiply, 1, '.')]
    [InlineData(BlendMode.Erase, 1, '.')]
    [InlineData(BlendMode.Replace, 0, '.')]
    public void BlendsGreenOverRedWithAlphaClamped(BlendMode blend, float alpha, char expected)
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        Band('r', 0, Side).Spawn();
        Band('g', 0, Side, material: new Material(Shader.Unlit) { Blend = blend, Color = Color.White.WithAlpha(alpha) }).Spawn();

        Assert.Equal(new string(expected, Side), Row(window.Capture()));
    }

    [Theory]
    [InlineData(SpriteFill.Natural, false, "......rggb......")]
    [InlineData(SpriteFill.Natural, true, "......bggr......")]
    [InlineData(SpriteFill.Sliced, false, "...rggggggggb...")]
    [InlineData(SpriteFill.Tiled, false, "...rggbrggbrg...")]
    [InlineData(SpriteFill.Tiled, true, "...grbggrbggr...", true)]
    public void FillsItsArea(SpriteFill fill, bool flip, string expected, bool repeats = false)
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        // One texel on the left and right is border. Sliced keeps both and stretches the middle to
        // 8, making 10; Tiled repeats the whole strip from the left and cuts it off at 10.
        var sprite = new Sprite(Strip("rggb"), pixelsPerUnit: 1) { Border = new SpriteBorder(1, 0, 1, 0) };
        sprite.Texture.Repeats = repeats;
        // Centred on 8, a width of 10 covers columns 3 to 12. Natural ignores the size and keeps
        // the strip's own 4, columns 6 to 9.
        var renderer = new SpriteRenderer { Sprite = sprite, Fill = fill, FlipX = flip, Size = new(10, 1) };
        new SceneObject().At(8, 0.5f).With(renderer).Spawn();

        Assert.Equal(expected, Row(window.Capture()));
    }

    [Fact]
    public void MasksAndClipsNestAndLeaveNothingBehind()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        // The underscores are transparent and leave holes in the mask at columns 2 and 7.
        var (whole, holed) = (Screen.Area, Strip("ww_wwww_"));
        _camera.PixelPass += painter =>
        {
            Masked(painter, () => painter.DrawTexture(new Rect(0, 0, 8, Side), holed), () =>
            {
                painter.Fill(whole, Color.Red);
                // The inner mask covers 1 to 4 but cannot reopen the outer hole at 2, so green
                // lands on 1, 3 and 4.
                Masked(painter, () => painter.Fill(new Rect(1, 0, 4, Side), Color.White), () => painter.Fill(whole, Color.Green));
                // Back under the outer mask alone: the fill spans 6 to 14, but 7 is a hole and the
                // mask ends at 8, leaving just column 6.
                painter.Fill(new Rect(6, 0, 9, Side), Color.Blue);
            });
            // Would show on more than column 8 if the first mask had left anything behind.
            Masked(painter, () => painter.DrawTexture(whole, Strip("________w_______")), () => painter.Fill(whole, Color.Yellow));
            // The matrix moves the clip rectangle from 0 to 2 over to 12 to 14.
            painter.PushClip(new Rect(0, 0, 2, Side), Matrix4x4.CreateTranslation(12, 0, 0));
            painter.Fill(whole, Color.White);
            painter.PopClip();
        };

        Assert.Equal("rg.ggrb.y...ww..", Row(window.Capture()));
    }

    [Fact]
    public void ChangedPixelsAndPropertiesShowWithoutAlteringWhatWasDrawnBefore()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var (texture, readBack) = (Strip("r"), new Texture(4, 1));
        var flat = new Material(new Shader("Flat", "uniform vec4 _Ink; vec4 shade() { return _Ink; }"));
        _camera.PixelPass += painter =>
        {
            painter.DrawTexture(new Rect(0, 0, 1, 1), texture);
            // Changed between two draws of the same pass, so the first draw must already have kept
            // the red pixel. The material's ink below is tested the same way.
            texture.SetPixel(0, 0, Color.Green.ToBytes());
            painter.DrawTexture(new Rect(1, 0, 1, 1), texture);
            flat.Properties["_Ink"] = Color.Blue;
            painter.DrawTexture(new Rect(2, 0, 1, 1), texture, flat);
            flat.Properties["_Ink"] = Color.Yellow;
            painter.DrawTexture(new Rect(3, 0, 1, 1), texture, flat);
            painter.ReadPixels(default, readBack);
        };
        window.Present();

        Assert.Equal("rgby", Row(readBack));
    }

    [Fact]
    public void ARenderTextureKeepsItsPictureAndReadsBackWithStraightAlphaThroughPng()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var target = new RenderTexture(Side, Side);
        var band = Band('r', 0, 4, material: new Material(Shader.Unlit) { Color = Color.White.WithAlpha(0.6f) }).Spawn();
        (_camera.Target, _camera.Background, _camera.Enabled) = (target, Color.Clear, false);
        _camera.Render();
        // Once the band is gone, a redraw would lose it; the picture read below must come from the
        // target's own memory.
        band.DestroyNow();
        window.Present();

        var png = target.ToPng();
        var picture = ImageFile.Decode(png)!;
        // 0.6 * 255 = 153. Red stays 255 because the alpha is not multiplied into it; a
        // premultiplied picture would hold 153 there too.
        Assert.Equal(new ColorBytes(255, 0, 0, 153), picture.GetPixel(0, 0));
        Assert.Equal(default, picture.GetPixel(0, Side - 1));
        // A cut-off or empty file must give null instead of an exception.
        Assert.Null(ImageFile.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(ImageFile.Decode([]));
    }

    [Fact]
    public void ThePixelPassReadsTheScreenEvenInASkippedFrame()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var (painted, readBack) = (new RenderTexture(2, 1), new Texture(4, 1));
        // The left pixel stays transparent, so the red band shows through it at column 2 and green
        // appears at column 3.
        painted.Draw(Projections.Pixels(new Vector2(2, 1)), painter => painter.Fill(new Rect(1, 0, 1, 1), Color.Green));
        Band('r', 0, 4).Spawn();
        void Pass(Painter painter)
        {
            painter.DrawTexture(new Rect(2, 0, 2, 1), painted);
            // Reading starts at column 1, so the four pixels are columns 1 to 4: red, red, green
            // and the black beyond.
            painter.ReadPixels(new Int2(1, 0), readBack);
        }

        Stage.PixelPass += Pass;
        Stage.Skip();
        // The stage outlives this test, so the handler has to go; a named local function makes the
        // removal match.
        Stage.PixelPass -= Pass;

        Assert.Equal("rrg.", Row(readBack));
    }

    [Fact]
    public void AtHalfScaleTheWorldIsStretchedOverTheWindowAndThePixelPassStaysSharp()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        Band('g', 0, 4).Spawn();
        Band('r', 4, 8).Spawn();
        Band('b', 8, Side).Spawn();
        // Painted after the stretch, so this one-pixel stripe must come out exactly one pixel
        // wide, without blending into column 1.
        _camera.PixelPass += painter => painter.Fill(new Rect(0, 0, 1, Side), Color.White);
        try
        {
            Stage.RenderScale = 0.5f;

            // Each world unit is half a pixel of the film, and the edges between its pixels blend when stretched.
            Assert.Equal("wgg??rr??bbbbbbb", Row(window.Capture()));
            Stage.RenderScale = 1;
            Assert.Equal("wgggrrrrbbbbbbbb", Row(window.Capture()));
        }
        finally
        {
            // Runs even when an assertion fails, so that later tests draw at full scale.
            Stage.RenderScale = 1;
        }
    }

    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(0, 0.25f)]
    [InlineData(0.67f, 0.67f)]
    [InlineData(2, 1)]
    public void TheRenderScaleStaysWithinAQuarterAndWhole(float asked, float kept)
    {
        Stage.RenderScale = asked;
        var scale = Stage.RenderScale;
        // Put back before the assertion, so a failure cannot leave the scale changed for other
        // tests.
        Stage.RenderScale = 1;

        Assert.Equal(kept, scale);
    }

    [Fact]
    public void AWrapReplacesTheTintWhereItIsOpaque()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var material = new Material(Shaders.WrappableVehicle);
        // Shares the material but gets no wrap, so its plain red shows that the properties below
        // belong to one renderer.
        Band('r', 4, 6, material: material).Spawn();
        var body = Band('r', 0, 4, material: material).Spawn().Get<Renderer>();
        body.Properties["_WrapTex"] = Strip("bbbb_gb_");
        // Scale 0.5 and offset 0.5 pick the strip's second half, "_gb_". Its transparent ends let
        // the red tint through, giving "rgbr".
        body.Properties["_WrapUvScale"] = new Vector2(0.5f, 1);
        body.Properties["_WrapUvPos"] = new Vector2(0.5f, 0);
        body.Properties["_WrapColor"] = Color.White;

        Assert.Equal("rgbrrr..........", Row(window.Capture()));
    }

    [Fact]
    public void AWrapStretchedOverTheBodyBlendsBetweenItsPixelsEvenWhenItsOwnFilterIsNearest()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var body = Band('w', 0, Side, material: new Material(Shaders.WrappableVehicle)).Spawn().Get<Renderer>();
        // Strip asks for nearest filtering, which would give a hard step at column 8.
        new WrapProjection(Strip(".w"), Vector2.Zero, Vector2.One, Color.White).ApplyTo(body);

        var picture = window.Capture();
        var reds = Enumerable.Range(0, Side).Select(x => (int)picture.GetPixel(x, 0).R).ToArray();
        // Two texels over 16 pixels have their centres at 4 and 12. Outside those the colour is
        // flat, and between them each pixel must be brighter than the one to its left.
        Assert.All(reds[..4], red => Assert.Equal(0, red));
        Assert.All(reds[^4..], red => Assert.Equal(255, red));
        Assert.All(reds[4..^4].Zip(reds[3..^5]), pair => Assert.True(pair.First > pair.Second, string.Join(' ', reds)));
    }

    [Theory]
    [InlineData(0, 1, 'w')]
    [InlineData(0, -1, 'w')]
    [InlineData(180, 1, '.')]
    public void ASingleSidedLitMeshShowsOnlyItsFront(float turn, float scaleX, char expected)
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        // Wound clockwise as the camera sees it, and far larger than the view, so the mesh fills
        // the row or is missing from it.
        var mesh = new Mesh { Vertices = [new(-99, -99, 0), new(0, 99, 0), new(99, -99, 0)], Triangles = [0, 1, 2] };
        mesh.RecalculateNormals();
        (Lighting.Ambient, Lighting.Sunlight, Lighting.SunDirection) = (Color.Red, Color.Cyan, Vector3.UnitZ);
        // White needs red ambient light plus cyan sunlight, so a face the sun fails to light would
        // come out red. Mirroring with scale -1 reverses the winding and must still show the
        // front.
        var renderer = new MeshRenderer { Mesh = mesh, Material = new Material(Shader.Lit) { IsSingleSided = true } };
        new SceneObject().Rotated(0, turn, 0).Scaled(scaleX, 1).With(renderer).Spawn();

        Assert.Equal(new string(expected, Side), Row(window.Capture()));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceAndTheRestIsStillDrawn()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        Band('r', 0, 2, material: new Material(new Shader("Typo", "vec4 shade() { return oops; }"))).Spawn();
        Band('g', 2, Side).Spawn();
        // Draws one frame before the captured one, so a report per frame would put two entries in
        // the log.
        window.Present();

        Assert.EndsWith("gggggggggggggg", Row(window.Capture()));
        Assert.Contains("\"Typo\"", Assert.Single(TakeLog()));
    }

    [Fact]
    public void TheDebugOverlayDrawsOverSolidsAndCanBeKeptToOneObject()
    {
        using var window = GameWindow.OpenOffscreen(Side, Side);
        var band = Band('r', 0, 8, material: new Material(Shader.Unlit) { Blend = BlendMode.Solid }).With(new Post()).Spawn();
        var overlay = _camera.Object.Add<DebugOverlay>();
        Assert.Equal("rrrggrrr........", Row(window.Capture()));

        // An unrelated object draws no lines, so the green must vanish; the band itself then
        // brings it back.
        overlay.Only = new SceneObject().Spawn();
        Assert.Equal("rrrrrrrr........", Row(window.Capture()));

        overlay.Only = band;
        Assert.Equal("rrrggrrr........", Row(window.Capture()));
    }

    /// <summary>A coloured band over the lower half of the picture.</summary>
    private static SceneObject Band(
        char color, int left, int right, float z = 0, string layer = SortLayers.Default, int order = 0, Material? material = null)
    {
        var renderer = new SpriteRenderer { Sprite = Sprite.Square, Color = Palette[color], Material = material };
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        // Centred on y = 0, so its upper half covers the view's lower 8 rows. The object is
        // returned unspawned, so that callers can still add to it or put it in a group.
        return new SceneObject().At((left + right) / 2f, 0, z).Scaled(right - left, Side).With(renderer);
    }

    private static SceneObject Group(int order, params SceneObject[] members) =>
        new SceneObject().With(new SortGroup { SortingOrder = order }).WithChildren(members);

    /// <summary>One row of palette colours; any other character is transparent.</summary>
    private static Texture Strip(string colors) =>
        new(colors.Length, 1, [.. colors.Select(key => Palette.GetValueOrDefault(key).ToBytes())])
        {
            // Keeps hard edges between the letters' colours when a strip is stretched.
            Filter = TextureFilter.Nearest,
        };

    /// <summary>
    /// Row 0 is the bottom of the picture, where bands lie.
    /// </summary>
    private static string Row(Texture picture) => string.Concat(Enumerable.Range(0, picture.Width).Select(x =>
        Palette.Where(entry => entry.Value.ToBytes() == picture.GetPixel(x, 0)).Select(entry => entry.Key).FirstOrDefault('?')));

    /// <summary>
    /// What is drawn between BeginMask and EndMask becomes the mask; it limits the contents until
    /// PopMask.
    /// </summary>
    private static void Masked(Painter painter, Action drawShape, Action drawContents)
    {
        painter.BeginMask();
        drawShape();
        painter.EndMask();
        drawContents();
        painter.PopMask();
    }

    private sealed class Post : Component, IDebugDrawing
    {
        public void DrawDebug(DebugLines lines)
        {
            lines.Color = Color.Green;
            // At z = 5 the line lies behind the solid band at 0, so seeing it proves that depth
            // does not hide it. It covers columns 3 and 4.
            lines.Line(new Vector3(4, -5, 5), new Vector3(4, 5, 5));
        }
    }
}
