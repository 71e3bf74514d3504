namespace Game.UI;

/// <summary>
/// Answers the instant that a key, a gamepad control or the pointer goes down, where a button would wait for the release.
/// On a control, it answers only while that is usable.
/// </summary>
public sealed class Hotkey : Component, IPointerDownListener
{
    private const string Name = nameof(Hotkey);

    internal string[] _controlPaths = [];

    /// <summary>Whether a control that is already down when this appears counts as pressed.</summary>
    internal bool _isHeld;
    internal WiredEvent _onPressed = new();

    /// <summary>Raised for keys and the gamepad only.</summary>
    internal WiredEvent _onReleased = new();

    private ActionSet _actions = null!;

    public void OnPointerDown(PointerEvent pointer) => Press();

    protected override void OnCreate()
    {
        var action = new { name = Name, type = _isHeld ? "Value" : "Button", initialStateCheck = _isHeld };
        var bindings = Array.ConvertAll(_controlPaths, path => new { action = Name, path });
        var map = new { name = Name, actions = new[] { action }, bindings };
        _actions = ActionSet.Parse(Json.Write(new { name = Name, maps = new[] { map } }));
        _actions[Name][Name].Started += _ => Press();
        _actions[Name][Name].Canceled += _ => _onReleased.Invoke();
    }

    protected override void OnEnable() => _actions.Enable();

    protected override void OnDisable() => _actions.Disable();

    private void Press()
    {
        if (Find<Selectable>() is not { IsUsable: false })
            _onPressed.Invoke();
    }
}
