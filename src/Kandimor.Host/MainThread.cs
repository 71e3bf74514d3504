using System.Collections.Concurrent;

namespace Kandimor.Host;

/// <summary>Brings work from other threads, and the continuations of <c>await</c>, to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Pending = new();

    /// <summary>Queues an action; it never runs inside this call.</summary>
    public static void Post(Action action) => Pending.Enqueue(action);

    /// <summary>Makes <c>await</c> on the calling thread resume in the game loop.</summary>
    public static void Claim() => SynchronizationContext.SetSynchronizationContext(new Context());

    internal static void RunPending()
    {
        for (var left = Pending.Count; left > 0 && Pending.TryDequeue(out var action); left--)
            Guard.Run(action, static run => run());
    }

    internal static void Reset() => Pending.Clear();

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
