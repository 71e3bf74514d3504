/// <summary>Plays a footstep each time its object has moved a stride.</summary>
public sealed class MiddlewareWalk : Component
{
    /// <summary>In metres.</summary>
    internal float _distance = 0.3f;
    internal EventKey _event;

    private Vector3 _lastPos;

    protected override void OnEnable() => _lastPos = Object.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(_lastPos, Object.Position) > _distance)
            SoundEvents.PlayOnce(_event, _lastPos = Object.Position);
    }
}
