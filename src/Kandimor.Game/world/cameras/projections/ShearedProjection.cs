namespace Game.Cameras;

/// <summary>Gives a camera its lens's projection after a scale and a shear, working it out only when something changed.</summary>
internal sealed class ShearedProjection
{
    private (SceneCamera? Camera, bool IsOrthographic, float Opening, float Aspect, Vector2 Shear, Vector3 Scale) _applied;

    /// <summary>Undoes the scale and the shear, in view space.</summary>
    public Matrix4x4 Inverse { get; private set; } = Matrix4x4.Identity;

    public void Apply(SceneCamera camera, Vector2 shear, Vector3 scale)
    {
        var opening = camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView;
        var wanted = (camera, camera.IsOrthographic, opening, camera.Aspect, shear, scale);
        if (wanted == _applied)
            return;

        _applied = wanted;
        var distortion = Matrix4x4.CreateScale(scale) * (Matrix4x4.Identity with { M31 = shear.X, M32 = shear.Y });
        camera.Projection = distortion * camera.LensProjection;
        Inverse = Matrix4x4.Invert(distortion, out var inverse) ? inverse : Matrix4x4.Identity;
    }

    /// <summary>Gives the camera its plain projection back.</summary>
    public void Release()
    {
        _applied.Camera?.ResetProjection();
        _applied = default;
    }
}
