namespace Game.Others;

/// <summary>Plays its object's entrance each time it is enabled.</summary>
public sealed class ReplayAnimationOnEnable : Component
{
    private MotionPlayer animator = null!;

    protected override void OnCreate() => animator = Get<MotionPlayer>();

    protected override void OnEnable() => animator.Play("Entry");
}
