namespace Kandimor.Host.UI;

/// <summary>The base of pedals, sticks and buttons on the screen, which move a control of the gamepad or the keyboard.</summary>
public abstract class OnScreenControl : Component
{
    private DeviceControl? _control;

    /// <summary>The control it moves, such as <c>&lt;Gamepad&gt;/rightTrigger</c>; read once after each enabling.</summary>
    public abstract string ControlPath { get; set; }

    protected void Send(float value) => Send(new Vector2(value, 0));

    protected void Send(Vector2 value)
    {
        if (!IsLive)
            return;

        _control ??= DeviceControls.Find(ControlPath);
        _control.SetVirtual(this, value);
        LiveActions.Refresh();
    }

    /// <summary>Lets go of the control, so that a pedal hidden under the finger does not stay down.</summary>
    protected override void OnDisable()
    {
        _control?.SetVirtual(this, Vector2.Zero);
        _control = null;
    }
}
