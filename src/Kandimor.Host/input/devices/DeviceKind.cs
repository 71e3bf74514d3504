namespace Kandimor.Host.Input;

/// <summary>The devices whose controls an action can be bound to.</summary>
public enum DeviceKind
{
    Keyboard,
    Gamepad,
}
