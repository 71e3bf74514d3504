namespace Kandimor.Host.UI;

/// <summary>Stretches a texture, or a part of it, over its rectangle.</summary>
public sealed class RawPicture : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect Uv { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    protected override void BuildMesh(UiMesh mesh, Rect area) => mesh.AddQuad(area, Color, Uv);
}
