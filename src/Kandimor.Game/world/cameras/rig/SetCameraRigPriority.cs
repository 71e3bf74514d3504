/*
 * Routes the component's life-cycle callbacks into one method, which writes the priority of those
 * entries whose moment matches. A priority is only set, not restored afterwards, so going back
 * needs an entry of its own for a later moment.
 */
namespace Game.Cameras;

/// <summary>Sets the priorities of virtual cameras at chosen moments of its own life.</summary>
public sealed class SetCameraRigPriority : Component
{
    internal Config[] _configs = [];

    public enum Caller
    {
        WhenCreated,
        WhenEnabled,
        WhenStarted,
        EveryFrame,
        PhysicsStep,
        EndOfFrame,
        WhenDisabled,
        WhenDestroyed,
    }

    protected override void OnCreate() => Apply(Caller.WhenCreated);

    protected override void OnEnable() => Apply(Caller.WhenEnabled);

    protected override void OnStart() => Apply(Caller.WhenStarted);

    protected override void OnFrame() => Apply(Caller.EveryFrame);

    protected override void OnPhysicsStep() => Apply(Caller.PhysicsStep);

    protected override void OnEndOfFrame() => Apply(Caller.EndOfFrame);

    protected override void OnDisable() => Apply(Caller.WhenDisabled);

    protected override void OnDestroy() => Apply(Caller.WhenDestroyed);

    private void Apply(Caller moment)
    {
        // Entries are applied in array order: if two name the same camera and moment with
        // priorities 10 and 0, it ends at 0.
        foreach (var config in _configs)
        {
            if (config.caller == moment)
                config.vcam.Priority = config.priority;
        }
    }

    public sealed class Config
    {
        public Caller caller;
        public int priority;
        public VirtualCamera vcam = null!;
    }
}
