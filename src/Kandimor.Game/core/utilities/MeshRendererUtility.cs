/*
 * Draws a scaled and turned mesh through a fixed orthographic view. The drawing itself happens in
 * RenderMeshToTexture; the other methods create its target and, if asked, turn the result into a
 * plain texture.
 */
namespace Game.Others;

/// <summary>Draws a mesh on its own into a texture, which shows the square from -1 to 1.</summary>
public static class MeshRendererUtility
{
    /// <summary>
    /// Sets the mesh's origin 5 units from the viewpoint, about midway between the near and far
    /// planes, so depth reaches nearly 5 units either way.
    /// </summary>
    public static Matrix4x4 LookMatrix { get; } = Matrix4x4.CreateTranslation(0, 0, -5);

    /// <summary>
    /// The aspect is fixed, so a 200 by 100 target shows the square stretched to double width.
    /// </summary>
    public static Matrix4x4 OrthoMatrix { get; } = Projections.Orthographic(halfHeight: 1, aspect: 1, near: 0.01f, far: 10);

    public static void RenderMeshToTexture(
        Mesh mesh, Material material, float meshScale, Quaternion rotation, RenderTexture renderTexture)
    {
        // A mesh of radius 2 needs a scale of 0.5 to just fill the view.
        var pose = Matrix4x4.CreateScale(meshScale) * Matrix4x4.CreateFromQuaternion(rotation);
        renderTexture.Draw(LookMatrix * OrthoMatrix, painter => mesh.Draw(painter, pose, new Paint(null, Color.White, material)));
    }

    /// <summary>
    /// The caller owns the returned texture and has to release it.
    /// </summary>
    public static RenderTexture RenderMeshToNewTexture(
        Mesh mesh, Material material, float meshScale, Quaternion rotation, Int2 resolution)
    {
        var texture = new RenderTexture(resolution.X, resolution.Y);
        RenderMeshToTexture(mesh, material, meshScale, rotation, texture);
        return texture;
    }

    public static Texture RenderMeshToTexture2D(
        Mesh mesh, Material material, float meshScale, Quaternion rotation, Int2 resolution) =>
        RenderTextureToTexture2D(RenderMeshToNewTexture(mesh, material, meshScale, rotation, resolution));

    /// <summary>Copies the picture into a plain texture and releases the render texture.</summary>
    public static Texture RenderTextureToTexture2D(RenderTexture renderTexture)
    {
        // Copy before releasing, as the picture is gone afterwards; the caller must not use
        // renderTexture again.
        var copy = renderTexture.ToTexture();
        renderTexture.Release();
        return copy;
    }
}
