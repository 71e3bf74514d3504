namespace Game.Cameras;

/// <summary>Moves the camera on its object so that a target drifts to a point of the viewport.</summary>
public class ObjectFollow : Component, IDebugDrawing
{
    public Updates update;
    public SceneObject? target;

    /// <summary>The easing times for viewport x, viewport y and depth, in seconds.</summary>
    public Vector3 lerp = new(0.05f, 0.2f, 0.2f);

    /// <summary>Where the target is held: a viewport point and a depth.</summary>
    public Vector3 offset = new(0.5f, 0.5f, 10);

    private SceneCamera? _camera;

    public enum Updates
    {
        EveryFrame,
        PhysicsStep,
        EndOfFrame,
    }

    public virtual SceneObject? Target
    {
        get => target.OrNull();
        set => target = value;
    }

    public virtual Vector3 Offset => offset;

    public virtual Vector3 Lerp => lerp;

    public SceneCamera Camera => _camera ??= Get<SceneCamera>();

    public virtual void SetTarget(SceneObject newTarget) => target = newTarget;

    /// <summary>From the world point under a viewport point to the camera; the depth is rescaled by the field of view.</summary>
    public Vector3 GetOffset(Vector3 viewportPoint)
    {
        var depth = viewportPoint.Z / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView));
        return Object.Position - Camera.ViewportToWorld(viewportPoint with { Z = depth });
    }

    public virtual void UpdatePosition(float deltaTime)
    {
        if (Target is not { } followed)
            return;

        var framing = Offset;
        var progress = Vector3.MinNumber(new Vector3(deltaTime) / Lerp, Vector3.One);
        var towardsTarget = Vector3.Lerp(framing, Camera.WorldToViewport(followed.Position), progress);
        Object.Position += Camera.ViewportToWorld(towardsTarget) - Camera.ViewportToWorld(framing);
    }

    /// <summary>Jumps to the position, or without one to the target.</summary>
    public virtual void Teleport(Vector3? newPos = null)
    {
        if (newPos is { } position)
            Object.Position = position;
        else if (Target is { } followed)
            Object.Position = followed.Position + GetOffset(offset);
    }

    public virtual void DrawDebug(DebugLines lines)
    {
        Vector3 At(float x, float y) => Camera.ViewportToWorld(new Vector3(x, y, offset.Z));

        var point = Vector2.Clamp(offset.XY, Vector2.Zero, Vector2.One);
        lines.Color = new Color(1, 0.92156863f, 0.015686275f);
        lines.Path([At(0, 0), At(1, 0), At(1, 1), At(0, 1)], closed: true);
        lines.Line(At(point.X, 0), At(point.X, 1));
        lines.Line(At(0, point.Y), At(1, point.Y));
        lines.Sphere(At(point.X, point.Y), 0.5f);
    }

    protected override void OnFrame() => MoveIn(Updates.EveryFrame);

    protected override void OnAfterPhysicsStep() => MoveIn(Updates.PhysicsStep);

    protected override void OnEndOfFrame() => MoveIn(Updates.EndOfFrame);

    private void MoveIn(Updates callback)
    {
        if (update == callback)
            UpdatePosition(Clock.Delta);
    }
}
