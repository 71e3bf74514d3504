namespace Vorlanix.Binders;

/// <summary>Forwards a whole number times a ratio: first cut towards zero, then with its fraction.</summary>
public sealed class IntEventBinder : EventBinder<int>
{
    internal float _ratio = 1;
    internal WiredEvent<float> _forwardEventFloat = new();

    protected override void Forward(int value)
    {
        var scaled = _ratio * value;
        base.Forward((int)scaled);
        _forwardEventFloat.Invoke(scaled);
    }
}
