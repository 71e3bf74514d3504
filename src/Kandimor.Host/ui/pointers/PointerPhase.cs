/*
 * Lists the pointer steps by which PointerDelivery selects listeners and their methods.
 */
namespace Kandimor.Host.UI;

public enum PointerPhase
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    Move,
    DragBegin,
    Drag,
    DragEnd,
    Drop,
    Wheel,
}
