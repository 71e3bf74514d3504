/*
 * Tells InputQueue what state to update; Text and KeyRepeat update none there.
 */
namespace Kandimor.Host.Input;

public enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Pad,
    PadLost,
}
