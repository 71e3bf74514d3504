namespace Kandimor.Host.Animation;

/// <summary>A sprite that hangs by its pivot on a bone. It is not drawn while the bone is inactive.</summary>
public sealed class PuppetPiece
{
    public SceneObject Bone { get; set; } = null!;

    public Sprite Sprite { get; set; } = null!;

    public Color Color { get; set; } = Color.White;
}
