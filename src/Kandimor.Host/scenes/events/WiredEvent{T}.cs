namespace Kandimor.Host.Scenes;

/// <summary>A <see cref="WiredEvent"/> that carries a value; several values travel as a tuple.</summary>
public sealed class WiredEvent<T> : WiredEventBase
{
    private Action<T>? _listeners;

    /// <summary>Wires a listener: <c>Wire(label, static (l, text) => l.Text = text)</c>.</summary>
    public WiredEvent<T> Wire<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : class
    {
        AddWire(target, (object wired, T value) => call((TTarget)wired, value));
        return this;
    }

    /// <summary>Wires a listener that has no use for the value.</summary>
    public WiredEvent<T> Wire<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class => Wire(target, (wired, _) => call(wired));

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public override void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value)
    {
        var listeners = _listeners;
        foreach (var (target, call) in Wires)
        {
            if (target.IsAlive())
                ((Action<object, T>)call)(target, value);
        }

        Listeners.Call(listeners, value);
    }
}
