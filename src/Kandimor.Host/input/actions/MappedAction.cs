namespace Kandimor.Host.Input;

/// <summary>Something the player can do, such as steer or jump; the strongest of its bindings gives its value.</summary>
public sealed class MappedAction
{
    private readonly ActionSet _set;
    private readonly ActionSource[] _sources;
    private readonly bool _isButton;
    private readonly bool _checksInitialState;
    private bool _isActive;
    private bool _awaitsRest;
    private int _startFrame = -1;

    internal MappedAction(ActionSet set, ActionSetDocument.Action definition, ActionSource[] sources)
    {
        (_set, _sources) = (set, sources);
        (Name, Id) = (definition.Name, definition.Id);
        (_isButton, _checksInitialState) = (definition.Type == "Button", definition.InitialStateCheck);
    }

    public event Action<ActionSignal>? Started;

    public event Action<ActionSignal>? Performed;

    public event Action<ActionSignal>? Canceled;

    public string Name { get; }

    public string Id { get; }

    public bool Enabled { get; private set; }

    /// <summary>The value of a two-axis action; zero while disabled.</summary>
    public Vector2 Vector { get; private set; }

    /// <summary>The value of an axis or a button; zero while disabled.</summary>
    public float Value => Vector.X;

    public bool IsPressed => Vector.Length() >= DeviceControl.PressPoint;

    /// <summary>Whether the action left its rest in this frame.</summary>
    public bool WasPressed => _startFrame == Clock.Frame;

    /// <summary>Starts listening. Without an initial state check, a control that is already held must be let go first.</summary>
    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        _awaitsRest = !_checksInitialState && IsActuated(ReadStrongest());
        LiveActions.Add(this);
    }

    public void Disable()
    {
        Enabled = false;
        LiveActions.Remove(this);
        MoveTo(Vector2.Zero);
    }

    /// <summary>Subscribes a handler to all three phases.</summary>
    public void Listen(Action<ActionSignal> handler)
    {
        Started += handler;
        Performed += handler;
        Canceled += handler;
    }

    public void StopListening(Action<ActionSignal> handler)
    {
        Started -= handler;
        Performed -= handler;
        Canceled -= handler;
    }

    internal bool Uses(DeviceControl control) => Array.Exists(_sources, source => source.Uses(control));

    internal void Refresh()
    {
        if (!Enabled)
            return;

        var value = ReadStrongest();
        _awaitsRest &= IsActuated(value);
        if (!_awaitsRest && value != Vector)
            MoveTo(value);
    }

    private void MoveTo(Vector2 value)
    {
        var wasActive = _isActive;
        (Vector, _isActive) = (value, IsActuated(value));
        if (wasActive && !_isActive)
        {
            Raise(Canceled, ActionPhase.Canceled);
            return;
        }

        if (_isActive && !wasActive)
        {
            _startFrame = Clock.Frame;
            Raise(Started, ActionPhase.Started);
        }

        if (_isActive && !(wasActive && _isButton))
            Raise(Performed, ActionPhase.Performed);
    }

    private bool IsActuated(Vector2 value) => _isButton ? value.Length() >= DeviceControl.PressPoint : value != Vector2.Zero;

    private Vector2 ReadStrongest()
    {
        var strongest = Vector2.Zero;
        foreach (var source in _sources)
        {
            var value = source.Read(_set);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }

        return strongest;
    }

    private void Raise(Action<ActionSignal>? handlers, ActionPhase phase) =>
        Listeners.Call(handlers, new ActionSignal(this, phase, Vector));
}
