using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Common;

/// <summary>Something to do to another player, which a screen runs without knowing what it is.</summary>
public abstract class DelayedAction : Component
{
    public abstract void Execute(Entity entityKey, Action success, Action<Errors> error);
}
