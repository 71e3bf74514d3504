/// <summary>The simplest graphic, one quad over its rectangle; for checking that a canvas draws custom meshes.</summary>
public sealed class UIQuadTest : Graphic
{
    protected override void BuildMesh(UiMesh mesh, Rect area) => mesh.AddQuad(area, Color, uv: default);
}
