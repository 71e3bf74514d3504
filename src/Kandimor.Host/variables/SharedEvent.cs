namespace Kandimor.Host.Variables;

/// <summary>An event that components share as an asset. Handlers may register and unregister during a raise.</summary>
public class SharedEvent : Asset
{
    private Action? _handlers;

    public void Register(Action handler) => _handlers += handler;

    public void Unregister(Action handler) => _handlers -= handler;

    public virtual void UnregisterAll() => _handlers = null;

    public void Raise() => Listeners.Call(_handlers);
}
