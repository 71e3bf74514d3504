/*
 * Shows rendering helpers as tiles: normal maps, mesh normals, debug lines, a pixel quad and a
 * frame counter. Build first makes the overlay button and the GLTests component, which refer to
 * each other, and then the tiles. That one GLTests instance is shared: its mode is set by the
 * overlay button and the tile's chooser, and its quad centre by a marker object. Moving exhibits
 * are driven by Running callbacks.
 */
using Game.Others;
using Game.Tests;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;
using static Kandimor.Content.Lab.Showcase;

namespace Kandimor.Content.Lab;

/// <summary>The tools for trying out the renderer.</summary>
internal static class DrawingToolsPage
{
    /// <summary>
    /// Used for texture pixels and for the interface area alike, so a map is shown at one texel per
    /// interface unit.
    /// </summary>
    private const int MapSize = 180;

    /// <summary>Where the drawing test's button stands, in window pixels from the top left.</summary>
    private static readonly Rect TestButton = new(50, 200, 400, 200);
    private static readonly Material Solid = new(Shader.Unlit) { Blend = BlendMode.Solid };

    public static IEnumerable<SceneObject> Build()
    {
        var button = Ui.LiteralButton("Test Button").Sized(TestButton.Width, TestButton.Height)
            .Pin(Alignment.TopLeft, TestButton.X, TestButton.Y);
        // Without a reference size the canvas does not scale, which keeps the button's rectangle
        // in window pixels. The overlay starts inactive and is handed to the test as its
        // testButton.
        var overlay = Ui.Screen("Drawing test", button).Set<UiCanvas>(canvas => canvas.ReferenceSize = null).Inactive();
        var test = new GLTests { color = Theme.Pink.WithAlpha(0.6f), testButton = overlay };
        // The click can be wired only now, because the test needs the overlay and the overlay
        // needs the button.
        button.OnClick(test, static wired => wired.callMethod = GLTests.CallMethods.AfterObjects);
        var tiles = Of(columns: 3, LiveNormalMap(), ComputedNormalMap(), Normals(), Gizmos(), PixelQuad(test), FrameRate());
        return [FlatCamera(), overlay, tiles];
    }

    private static SceneObject LiveNormalMap()
    {
        var generator = new SphereNormalMapGenerator { material = Solid, image = new RawPicture() };
        // The rotation vector keeps its length of 35 and only its direction turns with the clock,
        // so the tilt circles at a constant strength.
        return new SceneObject(nameof(SphereNormalMapGenerator)).WithChildren(Map(generator.image)).With(generator)
            .Running(_ => generator.rotation = new Vector2(35, 0).RotatedBy(Clock.Now * 60));
    }

    private static SceneObject ComputedNormalMap()
    {
        var texture = new Texture(MapSize, MapSize);
        // Fills the texture passed in. Both pictures in this tile are computed once, while the
        // page is built, unlike the live one.
        SphereNormalMapGenerator.UpdateTexture(texture, MapSize, new Vector2(20, 0));
        var rendered = MeshRendererUtility.RenderMeshToTexture2D(
            Hemisphere.Build(rings: 3, segments: 8, blendStart: 0), Solid, 0.9f, Quaternion.Identity, new Int2(MapSize, MapSize));

        return new SceneObject($"{nameof(SphereNormalMapGenerator.UpdateTexture)}, {nameof(MeshRendererUtility)}").WithChildren(
            Map(new RawPicture { Texture = texture }).At(-0.95f, AboveCaption),
            Map(new RawPicture { Texture = rendered }).At(0.95f, AboveCaption));
    }

    private static SceneObject Map(RawPicture picture) =>
        Sign(Ui.Area("Map").Sized(MapSize, MapSize).With(picture)).At(0, AboveCaption);

    /// <summary>
    /// The mesh is tipped about X and then spun about Z by the propeller; 20 rpm makes one turn
    /// every three seconds.
    /// </summary>
    private static SceneObject Normals() => new SceneObject(nameof(MeshNormalsExplorer))
        .At(0, -0.3f, -2).Rotated(-110, 0, 0).With(
        new MeshRenderer { Mesh = Hemisphere.Build(rings: 5, segments: 12, blendStart: 0), Material = Solid },
        new MeshNormalsExplorer(),
        new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = 20 });

    private static SceneObject Gizmos() => new SceneObject(nameof(GizmosUtility)).With(new Sketch());

    private static SceneObject PixelQuad(GLTests test)
    {
        // Each button compares its method with the test's current one as it runs, so the mark also
        // follows a change made by the overlay button.
        var chooser = Ui.Column(Enum.GetValues<GLTests.CallMethods>().Select(method =>
            SmallLiteralButton($"{method}", () => test.callMethod = method)
                .Running(button => button.Get<Button>().IsChosen = test.callMethod == method)));
        // The test wants its centre in screen coordinates, so the marker's world position is
        // projected again and again, and the quad stays on its tile when the view changes. This
        // needs a main camera.
        var quadPlace = new SceneObject("Quad").At(-0.8f, AboveCaption)
            .Running(place => test.quadCenter = SceneCamera.Main!.WorldToScreen(place.Position).XY);
        return new SceneObject(nameof(GLTests)).With(test)
            .WithChildren(quadPlace, Sign(chooser.Wide(140)).At(1.1f, AboveCaption));
    }

    /// <summary>
    /// The children are built before the component, so the label exists by the time FpsDebug
    /// receives it.
    /// </summary>
    private static SceneObject FrameRate() => new SceneObject(nameof(FpsDebug))
        .WithChildren(Sign(Ui.Literal("", TextStyle.Gear).Out(out Label label)).At(0, AboveCaption))
        .With(new FpsDebug { text = label });

    private sealed class Sketch : Component, IDebugDrawing
    {
        /// <summary>
        /// Space and Color stay in force for the calls after them, so each must be set before the
        /// shapes that depend on it.
        /// </summary>
        public void DrawDebug(DebugLines lines)
        {
            lines.Space = Object.ToWorld;
            lines.Color = Theme.Amber;
            lines.DrawArrows(
                new(-1.5f, 0.9f, 0), new(1.5f, 0.9f, 0), Vector3.UnitZ, size: 0.4f, arrowsPerUnit: 2, doubleSide: true);
            lines.Color = Theme.Green;
            lines.DrawSegment(Matrix4x4.CreateTranslation(0.2f, -0.7f, 0),
                [Vector3.Zero, new(0.4f, 1, 0), new(0.8f, 0.3f, 0), new(1.3f, 0.8f, 0)]);

            // The left matrix applies first: the circle is tilted by 1.2 radians, about 69
            // degrees, in the object's own space and then moved into the world. It brings its own
            // colour, so the green set above does not touch it.
            lines.Space = Matrix4x4.CreateRotationX(1.2f) * Object.ToWorld;
            lines.DrawCircle(new(-0.9f, 0, 0.2f), Vector3.UnitY, radius: 0.55f, Theme.Cyan, segments: 24);
        }
    }
}
