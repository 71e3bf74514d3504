namespace Vorlanix.Binders;

/// <summary>Pushes a shared value into a wired event each time it changes while the binder is enabled.</summary>
public abstract class ValueBinder<T> : Component
{
    internal Callbacks _initializeOn;
    internal WiredEvent<T> _onValueChanged = new();
    internal Reference<T> _value = new();

    /// <summary>The change event of the bound value; a constant has none.</summary>
    protected virtual SharedEvent? _event => _value.Changed;

    /// <summary>Pushes the current value now.</summary>
    public void RaiseEvent() => OnValueChanged();

    protected virtual void OnValueChanged() => _onValueChanged.Invoke(_value.Value);

    protected override void OnCreate() => PushAt(Callbacks.Create);

    protected override void OnEnable()
    {
        _event?.Register(OnValueChanged);
        PushAt(Callbacks.Enable);
    }

    protected override void OnStart()
    {
        PushAt(Callbacks.Start);
        if (_initializeOn == Callbacks.AfterStart)
            StartRoutine(PushNextFrame());
    }

    protected override void OnDisable() => _event?.Unregister(OnValueChanged);

    private void PushAt(Callbacks moment)
    {
        if (_initializeOn == moment)
            OnValueChanged();
    }

    private IEnumerator<Wait> PushNextFrame()
    {
        yield return Wait.NextFrame;
        OnValueChanged();
    }
}
