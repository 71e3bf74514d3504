namespace Game.Scenes;

/// <summary>Draws the bounds of the renderer on its object, and the box between its mesh's corners.</summary>
public sealed class BoundsDebug : Component, IDebugDrawing
{
    private Renderer? _renderer;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        _renderer ??= Find<Renderer>();
        if (_renderer is null)
            return;

        lines.Color = Color.Green;
        lines.Box(_renderer.Bounds);
        if (_renderer is MeshRenderer { Mesh.Bounds: var local })
        {
            lines.Color = Color.Red;
            lines.Box(Bounds.FromMinMax(Object.PointToWorld(local.Min), Object.PointToWorld(local.Max)));
        }
    }
}
