namespace Kandimor.Host.Rendering;

/// <summary>Draws a mesh with its material's texture.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override void Draw(Painter painter) => Mesh?.Draw(painter, Object.ToWorld, PaintWith(texture: null));
}
