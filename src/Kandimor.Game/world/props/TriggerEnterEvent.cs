namespace Game.Others;

/// <summary>Raises an event whenever something walks into the trigger on its object.</summary>
public sealed class TriggerEnterEvent : Component, ITriggerListener
{
    internal WiredEvent _onEnter = new();

    public void OnTriggerEntered(Solid other) => _onEnter.Invoke();
}
