namespace Game.Cameras;

/// <summary>Shears and scales the real camera's view while its virtual camera steers it.</summary>
public sealed class CameraRigCustomProjection : CameraExtension
{
    public Vector2 shear;
    public Vector3 scale = Vector3.One;

    private readonly ShearedProjection _projection = new();

    public Matrix4x4 inverseMatrix => _projection.Inverse;

    public void UpdateProjection(SceneCamera camera) => _projection.Apply(camera, shear, scale);

    public override void AfterStage(CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage == CameraStage.Position && VirtualCamera.Driven is null)
            _projection.Release();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SceneCamera.Rendering += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneCamera.Rendering -= Refresh;
        _projection.Release();
    }

    /// <summary>Only now has the real camera taken the lens of the final stage, blend included.</summary>
    private void Refresh(SceneCamera camera)
    {
        if (camera == VirtualCamera.Driven)
            UpdateProjection(camera);
    }
}
