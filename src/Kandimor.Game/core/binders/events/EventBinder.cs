namespace Vorlanix.Binders;

/// <summary>Forwards the payload of a shared event into a wired one while it is enabled.</summary>
public abstract class EventBinder<T> : Component
{
    internal SharedEvent<T>? _event;
    internal WiredEvent<T> _forwardEvent = new();

    protected virtual void Forward(T value) => _forwardEvent.Invoke(value);

    protected override void OnEnable() => _event?.Register(Forward);

    protected override void OnDisable() => _event?.Unregister(Forward);
}
