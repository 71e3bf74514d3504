namespace Kandimor.Host.Variables;

/// <summary>A <see cref="SharedEvent"/> with a value. Handlers that take the value are called before those that don't.</summary>
public class SharedEvent<T> : SharedEvent
{
    private Action<T>? _handlers;
    private Queue<T>? _replay;

    /// <summary>How many of the latest values a handler is given when it registers.</summary>
    public int ReplayCapacity { get; init; }

    public void Register(Action<T> handler)
    {
        _handlers += handler;
        foreach (var value in _replay?.ToArray() ?? [])
            handler(value);
    }

    public void Unregister(Action<T> handler) => _handlers -= handler;

    public override void UnregisterAll()
    {
        base.UnregisterAll();
        _handlers = null;
    }

    public void Raise(T value)
    {
        Remember(value);
        Listeners.Call(_handlers, value);
        Raise();
    }

    private void Remember(T value)
    {
        if (ReplayCapacity <= 0)
            return;

        _replay ??= new Queue<T>();
        if (_replay.Count == ReplayCapacity)
            _replay.Dequeue();
        _replay.Enqueue(value);
    }
}
