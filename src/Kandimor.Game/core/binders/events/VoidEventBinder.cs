namespace Vorlanix.Binders;

/// <summary>Forwards a shared event without a payload while it is enabled.</summary>
public sealed class VoidEventBinder : Component
{
    internal SharedEvent _event = null!;
    internal WiredEvent _forwardEvent = new();

    protected override void OnEnable() => _event.Register(_forwardEvent.Invoke);

    protected override void OnDisable() => _event.Unregister(_forwardEvent.Invoke);
}
