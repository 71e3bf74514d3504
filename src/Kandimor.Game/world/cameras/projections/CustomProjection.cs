namespace Game.Cameras;

/// <summary>Shears and scales the view of the camera on its object, which can look down on a road without tilting.</summary>
public sealed class CustomProjection : Component
{
    /// <summary>How far x and y move for each unit of view depth, which is negative ahead.</summary>
    public Vector2 shear;

    public Vector3 scale = Vector3.One;

    internal Updates _update;

    private readonly ShearedProjection _projection = new();
    private SceneCamera? m_camera;

    public enum Updates
    {
        EveryFrame,
        PhysicsStep,
        EndOfFrame,
    }

    public Matrix4x4 inverseMatrix => _projection.Inverse;

    public SceneCamera camera => m_camera ??= Get<SceneCamera>();

    public void UpdateProjection() => _projection.Apply(camera, shear, scale);

    protected override void OnEnable() => UpdateProjection();

    protected override void OnFrame() => RefreshIn(Updates.EveryFrame);

    protected override void OnPhysicsStep() => RefreshIn(Updates.PhysicsStep);

    protected override void OnEndOfFrame() => RefreshIn(Updates.EndOfFrame);

    private void RefreshIn(Updates callback)
    {
        if (_update == callback)
            UpdateProjection();
    }
}
