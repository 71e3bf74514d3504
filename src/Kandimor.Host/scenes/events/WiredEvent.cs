/*
 * Calls the wired listeners in the order they were added, passing over targets that are not alive,
 * and then the run-time ones.
 */
namespace Kandimor.Host.Scenes;

/// <inheritdoc cref="WiredEventBase"/>
public sealed class WiredEvent : WiredEventBase
{
    private Action? _listeners;

    /// <summary>Wires a listener: <c>Wire(home, static h => h.SellVehicle())</c>.</summary>
    public WiredEvent Wire<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        // The target is a parameter and is not captured, so a cloned event can reuse this delegate
        // with its own target.
        AddWire(target, (object wired) => call((TTarget)wired));
        return this;
    }

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public override void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        // Taken before the wired calls, so a listener they add waits for the next Invoke.
        var listeners = _listeners;
        foreach (var (target, call) in Wires)
        {
            if (target.IsAlive())
                ((Action<object>)call)(target);
        }

        Listeners.Call(listeners);
    }
}
