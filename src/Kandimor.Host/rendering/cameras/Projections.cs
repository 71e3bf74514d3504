namespace Kandimor.Host.Rendering;

/// <summary>
/// Matrices for row vectors, so <c>a * b</c> applies a first. View space looks down -z, and clip depth runs from -1 to 1.
/// </summary>
public static class Projections
{
    /// <summary>The view of something at a pose, facing along its own z axis.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>The field of view is vertical, in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (near - far),
            M34 = -1,
            M43 = 2 * far * near / (near - far),
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (halfHeight * aspect),
        M22 = 1 / halfHeight,
        M33 = 2 / (near - far),
        M43 = (far + near) / (near - far),
        M44 = 1,
    };

    /// <summary>One unit a pixel from the lower left corner; depth is ignored.</summary>
    public static Matrix4x4 Pixels(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>Replaces the near plane by a view-space plane (normal, distance) whose positive side is kept.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Vector4 plane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = plane * (2 / Vector4.Dot(plane, farCorner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }
}
