/*
 * Tells seven kinds of wait apart, numbered from 0 in this order.
 */
namespace Kandimor.Host.Scenes;

internal enum WaitKind
{
    NextFrame,
    Scaled,
    Unscaled,
    Condition,
    PhysicsStep,
    FrameEnd,
    Nested,
}
