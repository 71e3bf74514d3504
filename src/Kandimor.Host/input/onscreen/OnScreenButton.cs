namespace Kandimor.Host.UI;

/// <summary>Holds a key or a gamepad button down for as long as a pointer presses it.</summary>
public sealed class OnScreenButton : OnScreenControl, IPointerDownListener, IPointerUpListener
{
    public override string ControlPath { get; set; } = "";

    public void OnPointerDown(PointerEvent pointer) => Send(Find<Selectable>() is { IsUsable: false } ? 0 : 1);

    public void OnPointerUp(PointerEvent pointer) => Send(0);
}
