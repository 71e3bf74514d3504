/*
 * Puts off the dismantling of destroyed objects: Bury and BuryLater only queue, and Empty does the
 * work, first destroying the scheduled objects that are due, then dismantling the buried ones.
 */
namespace Kandimor.Host.Scenes;

/// <summary>Holds what has been destroyed until the end of the frame, when it is taken apart.</summary>
internal static class Graveyard
{
    private static readonly Queue<HostObject> Buried = new();
    private static readonly PriorityQueue<SceneObject, double> Scheduled = new();

    public static void Bury(HostObject destroyed) => Buried.Enqueue(destroyed);

    public static void BuryLater(SceneObject target, float seconds) => Scheduled.Enqueue(target, Clock.ExactNow + seconds);

    public static void Empty()
    {
        while (Scheduled.TryPeek(out _, out var due) && due <= Clock.ExactNow)
            Scheduled.Dequeue().Destroy();

        // Asking the queue afresh each turn also takes in whatever a dismantling buries.
        while (Buried.TryDequeue(out var destroyed))
        {
            if (destroyed is SceneObject tree)
                Lifecycle.Dismantle(tree);
            else
                ((Component)destroyed).Dismantle();
        }
    }

    public static void Reset()
    {
        Empty();
        // Targets that are not yet due are dropped without being destroyed.
        Scheduled.Clear();
    }
}
