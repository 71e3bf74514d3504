/*
 * Subscribes one handler to the main camera's pixel pass and another to the stage's, for as long
 * as the component is enabled. On each pass the handlers check callMethod, and only the one that
 * matches draws the quad, so the mode can change at any time without subscribing again.
 */
namespace Game.Tests;

/// <summary>Draws one quad in window pixels from a chosen drawing callback, to show what each callback draws over.</summary>
public sealed class GLTests : Component
{
    private static readonly Material LineMaterial = new(Shader.Unlit) { AssetName = "Hidden/Internal-Colored" };

    internal int lineCount = 100;
    internal float radius = 3;
    internal Vector2 quadSize = new(200, 200);
    internal Vector2 quadCenter;
    internal Color color;
    internal CallMethods callMethod;

    /// <summary>Shown only while the quad is drawn with the interface.</summary>
    internal SceneObject? testButton;

    private SceneCamera? _camera;

    public enum CallMethods
    {
        AfterObjects,
        Gui,
        AfterCamera,
    }

    protected override void OnEnable()
    {
        // Held in a field so that OnDisable unsubscribes from this same camera even if Main has
        // changed since; with no main camera, only the stage's pass is subscribed.
        _camera = SceneCamera.Main;
        _camera?.PixelPass += DrawWithCamera;
        Stage.PixelPass += DrawWithGui;
    }

    protected override void OnFrame() => testButton?.Active = callMethod == CallMethods.Gui;

    protected override void OnDisable()
    {
        _camera?.PixelPass -= DrawWithCamera;
        Stage.PixelPass -= DrawWithGui;
    }

    private void DrawWithCamera(Painter painter)
    {
        // AfterObjects and AfterCamera both draw here, in the same pass.
        if (callMethod != CallMethods.Gui)
            DrawQuad(painter);
    }

    private void DrawWithGui(Painter painter)
    {
        if (callMethod == CallMethods.Gui)
            DrawQuad(painter);
    }

    private void DrawQuad(Painter painter) => painter.DrawQuad(
        Rect.FromCenter(quadCenter, quadSize), Quad.WholeTexture, Matrix4x4.Identity, new Paint(null, color, LineMaterial));
}
