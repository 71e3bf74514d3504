namespace Kandimor.Host.Physics;

/// <summary>
/// Keeps a scene object and a solver body in the same place. The solver moves the object; when anything else has moved it,
/// the body jumps there.
/// </summary>
internal sealed class PoseLink(SceneObject target, SolverBody body)
{
    /// <summary>Radians after which a wheel's angle is wound back, before it gets too large to be exact.</summary>
    private const float LongestRoll = 1000f;

    private FlatPose _beforeStep;
    private FlatPose _shown;

    /// <summary>The object's rotation other than its roll, which physics leaves alone.</summary>
    private Quaternion _tilt;
    private uint _seenVersion;

    public SolverBody Body => body;

    /// <summary>Raised after the body has jumped to its object.</summary>
    public event Action? Jumped;

    public void Enter()
    {
        PhysicsWorld.Solver.Add(body);
        JumpTo(ReadObject());
    }

    public void Leave() => PhysicsWorld.Solver.Remove(body);

    public void FollowObject()
    {
        if (target.PoseVersion != _seenVersion && ReadObject() is var pose && !pose.IsNear(_shown))
            JumpTo(pose);
    }

    public void BeginStep()
    {
        if (MathF.Abs(body.Rotation) > LongestRoll)
            Place(new FlatPose(body.Position.ToHost(), body.Rotation % MathF.Tau));
        _beforeStep = FlatPose.Of(body);
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        _shown = fraction < 1f ? FlatPose.Lerp(_beforeStep, FlatPose.Of(body), fraction) : FlatPose.Of(body);
        var world = _shown.Position.WithZ(target.Position.Z);
        target.LocalPosition = (target.Parent?.PointToLocal(world) ?? world) with { Z = target.LocalPosition.Z };
        target.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _shown.Roll) * _tilt;
        _seenVersion = target.PoseVersion;
    }

    /// <summary>The matrix from the space of an object at or below the target to the unscaled frame of the body.</summary>
    public Matrix3x2 PlacementOf(SceneObject part)
    {
        ref readonly var world = ref part.ToWorld;
        var offset = world.Translation - target.Position;
        var right = target.Right.XY.Direction;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, offset.X, offset.Y)
            * new Matrix3x2(right.X, -right.Y, right.Y, right.X, 0f, 0f);
    }

    private FlatPose ReadObject()
    {
        var pose = FlatPose.Of(target);
        _tilt = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -pose.Roll) * target.Rotation);
        _seenVersion = target.PoseVersion;
        return pose;
    }

    private void JumpTo(FlatPose pose)
    {
        // Joints measure whole turns, so the body takes the short way round.
        _shown = _beforeStep = pose with { Roll = body.Rotation + FlatPose.Of(body).TurnTo(pose.Roll) };
        Place(_shown);
        Jumped?.Invoke();
    }

    private void Place(FlatPose pose)
    {
        var position = pose.Position.ToSolver();
        body.SetTransformIgnoreContacts(ref position, pose.Roll);
    }
}
