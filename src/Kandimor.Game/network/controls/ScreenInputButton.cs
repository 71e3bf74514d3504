namespace Kandimor.NetworkV2.Client;

/// <summary>Taps a control of the gamepad or the keyboard when a button is clicked.</summary>
public sealed class ScreenInputButton : OnScreenControl
{
    private const float PressSeconds = 0.1f;

    internal string m_ControlPath = "";

    [Transient]
    public override string ControlPath
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    public void Click()
    {
        Send(1);
        CallAfter(PressSeconds, () => Send(0));
    }
}
