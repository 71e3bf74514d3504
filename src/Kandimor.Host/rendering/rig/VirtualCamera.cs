using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>A point of view that the <see cref="CameraDirector"/> takes while no enabled one has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    private SceneObject? _followed;

    /// <summary>Of equals, the one enabled last wins.</summary>
    public int Priority { get; set; }

    public Lens Lens { get; set; } = Lens.Perspective(40);

    /// <summary>Without one the camera stays where its object is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>The seconds by which it trails the followed object, on each axis.</summary>
    public Vector3 FollowLag { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Off for a side view, which keeps its object's rotation whatever it looks at.</summary>
    public bool TurnsToTarget { get; set; } = true;

    /// <summary>The real camera while this one steers it.</summary>
    [Transient]
    public SceneCamera? Driven { get; internal set; }

    internal static List<VirtualCamera> Active { get; } = [];

    internal List<CameraExtension> Extensions { get; } = [];

    internal CameraState State { get; private set; }

    /// <summary>Tells it that an object jumped, so that it jumps along with what it follows.</summary>
    public void TargetJumped(SceneObject target, Vector3 delta)
    {
        if (target != Follow)
            return;

        Object.Position += delta;
        foreach (var extension in Extensions)
            extension.AfterJump(delta);
    }

    internal void Advance(float deltaTime)
    {
        if (Follow.IsAlive())
            Object.Position = Trail(Follow, deltaTime);
        var state = new CameraState(Object.Position, Object.Rotation, Lens);
        Extend(CameraStage.Position, ref state, deltaTime);

        if (TurnsToTarget && LookAt.IsAlive())
            state.Rotation = Rotations.Facing(LookAt.Position - state.RawPosition, Vector3.UnitY);
        Extend(CameraStage.Aim, ref state, deltaTime);
        Extend(CameraStage.Noise, ref state, deltaTime);
        Extend(CameraStage.Final, ref state, deltaTime);
        State = state;
    }

    protected override void OnEnable()
    {
        _followed = null;
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);

    /// <summary>Its first target is taken at once; after that it eases.</summary>
    private Vector3 Trail(SceneObject target, float deltaTime)
    {
        var (goal, isFirst) = (target.Position + FollowOffset, _followed is null);
        _followed = target;
        return isFirst ? goal : goal + (Object.Position - goal) * FollowLag / (FollowLag + new Vector3(deltaTime + 1e-6f));
    }

    private void Extend(CameraStage stage, ref CameraState state, float deltaTime)
    {
        foreach (var extension in Extensions)
            extension.AfterStage(stage, ref state, deltaTime);
    }
}
