namespace Kandimor.Host.Input;

/// <summary>The base of a typed view of one action map, whose receivers have a method for each action.</summary>
public abstract class MapActions<TReceiver>(ActionMap map)
    where TReceiver : class
{
    private readonly List<TReceiver> _receivers = [];

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(MapActions<TReceiver> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Lets a receiver hear every phase of every action; adding it twice changes nothing.</summary>
    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is null || _receivers.Contains(receiver))
            return;

        _receivers.Add(receiver);
        foreach (var (action, handler) in HandlersOf(receiver))
            action.Listen(handler);
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        if (!_receivers.Remove(receiver))
            return;

        foreach (var (action, handler) in HandlersOf(receiver))
            action.StopListening(handler);
    }

    /// <summary>Makes it the only receiver; null leaves none.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        while (_receivers is [.., var last])
            RemoveCallbacks(last);
        AddCallbacks(receiver);
    }

    protected abstract (MappedAction Action, Action<ActionSignal> Handler)[] HandlersOf(TReceiver receiver);
}
