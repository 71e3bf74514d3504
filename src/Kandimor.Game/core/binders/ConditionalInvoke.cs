namespace Vorlanix.Binders;

/// <summary>A fork in the wiring: raises one of two events, by a condition.</summary>
public sealed class ConditionalInvoke : Component
{
    internal Reference<bool> _condition = new();
    internal WiredEvent _onTrue = new();
    internal WiredEvent _onFalse = new();

    public void Invoke() => (_condition.Value ? _onTrue : _onFalse).Invoke();
}
