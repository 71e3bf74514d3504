namespace Vorlanix.Binders;

/// <summary>Forwards a switch, and then raises the event of its side.</summary>
public sealed class BoolEventBinder : EventBinder<bool>
{
    internal WiredEvent _onTrue = new();
    internal WiredEvent _onFalse = new();

    protected override void Forward(bool value)
    {
        base.Forward(value);
        (value ? _onTrue : _onFalse).Invoke();
    }
}
