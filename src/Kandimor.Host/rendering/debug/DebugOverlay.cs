namespace Kandimor.Host.Rendering;

/// <summary>While enabled, shows the drawing of every active <see cref="IDebugDrawing"/> over its object's camera.</summary>
public sealed class DebugOverlay : Component
{
    private SceneCamera _camera = null!;

    /// <summary>When set, only the drawings of components on this object or below it are shown.</summary>
    public SceneObject? Only { get; set; }

    protected override void OnEnable()
    {
        _camera = Object.Get<SceneCamera>();
        _camera.PixelPass += Draw;
    }

    protected override void OnDisable() => _camera.PixelPass -= Draw;

    private void Draw(Painter painter)
    {
        foreach (var drawing in SceneDirector.FindAll<IDebugDrawing>())
        {
            if (Only is null || drawing is Component { Object: var owner } && owner.IsWithin(Only))
                Guard.Run(new DebugLines(painter, _camera), drawing.DrawDebug);
        }
    }
}
