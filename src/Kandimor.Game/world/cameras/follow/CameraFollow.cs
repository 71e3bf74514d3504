namespace Game.Cameras;

/// <summary>Eases the camera on its object to an offset from a target.</summary>
public class CameraFollow : Component, ICameraTarget
{
    public Updates update;
    public SceneObject? target;

    /// <summary>From the target to the camera; z is divided by the tangent of the whole field of view.</summary>
    public Vector3 offset = new(0, 0, -10);

    /// <summary>The easing time, in seconds.</summary>
    public float lerp = 0.2f;

    internal bool _setFOV = true;
    internal Reference<int> _fieldOfView = 30;

    protected CustomProjection? customProjection;

    /// <summary>The field of view that this component last gave the camera.</summary>
    protected float fieldOfView;

    private SceneCamera? m_camera;

    public enum Updates
    {
        EveryFrame,
        PhysicsStep,
        EndOfFrame,
    }

    public virtual SceneObject? Target => target.OrNull();

    public SceneObject? TargetGO
    {
        get => target.OrNull();
        set => target = value;
    }

    public SceneCamera Camera => m_camera ??= Get<SceneCamera>();

    /// <summary>From the target to the camera; under a custom projection the target keeps its place in the view.</summary>
    public Vector3 GetOffset()
    {
        var depth = offset.Z / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView));
        if (!customProjection.IsAlive())
            return offset with { Z = depth };

        var unsheared = Vector3.TransformNormal(offset with { Z = -depth }, customProjection.inverseMatrix);
        return unsheared with { Z = -unsheared.Z };
    }

    public virtual void UpdatePosition(float deltaTime)
    {
        if (target.IsAlive())
            Object.Position = Maths.Lerp(Object.Position, target.Position + GetOffset(), deltaTime / lerp);
    }

    /// <summary>Jumps to the position, or without one to the target.</summary>
    public virtual void Teleport(Vector3? newPos = null)
    {
        if (newPos is { } position)
            Object.Position = position;
        else if (target.IsAlive())
            Object.Position = target.Position + GetOffset();
    }

    protected override void OnStart() => customProjection = Find<CustomProjection>();

    protected override void OnFrame()
    {
        MoveIn(Updates.EveryFrame);
        if (_setFOV && _fieldOfView.Value != fieldOfView)
        {
            Camera.FieldOfView = fieldOfView = _fieldOfView.Value;
            Teleport();
        }
    }

    protected override void OnAfterPhysicsStep() => MoveIn(Updates.PhysicsStep);

    protected override void OnEndOfFrame() => MoveIn(Updates.EndOfFrame);

    private void MoveIn(Updates callback)
    {
        if (update == callback)
            UpdatePosition(Clock.Delta);
    }
}
