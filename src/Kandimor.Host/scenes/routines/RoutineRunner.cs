/*
 * Holds suspended routines, first in, first out, until the matching Resume method polls them. A
 * routine that has to wait on puts itself back through Queue, possibly into another queue if its
 * new wait is of another kind.
 */
namespace Kandimor.Host.Scenes;

/// <summary>Keeps the waiting routines, in one queue for each place in the frame where they may resume.</summary>
internal static class RoutineRunner
{
    private static readonly Queue<Routine> Frame = new();
    private static readonly Queue<Routine> PhysicsStep = new();
    private static readonly Queue<Routine> FrameEnd = new();

    public static void Queue(Routine routine, WaitKind kind) => QueueFor(kind).Enqueue(routine);

    public static void ResumeFrame() => Poll(Frame);

    public static void ResumePhysicsStep() => Poll(PhysicsStep);

    public static void ResumeFrameEnd() => Poll(FrameEnd);

    public static void Reset()
    {
        Frame.Clear();
        PhysicsStep.Clear();
        FrameEnd.Clear();
    }

    /// <summary>
    /// Timed and conditional waits share the frame queue, where the routine itself checks them.
    /// </summary>
    private static Queue<Routine> QueueFor(WaitKind kind) => kind switch
    {
        WaitKind.PhysicsStep => PhysicsStep,
        WaitKind.FrameEnd => FrameEnd,
        _ => Frame,
    };

    private static void Poll(Queue<Routine> waiting)
    {
        // The count is fixed beforehand, because polled routines may queue themselves again: with
        // three waiting, three are polled, and those that return wait for the next pass.
        for (var left = waiting.Count; left > 0; left--)
            waiting.Dequeue().Poll();
    }
}
