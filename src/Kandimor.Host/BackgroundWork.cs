namespace Kandimor.Host;

/// <summary>
/// Counts the work on other threads that the game is waiting for, so that a simulated clock need not outrun it.
/// </summary>
public static class BackgroundWork
{
    private static int _pending;

    public static bool IsPending => Volatile.Read(ref _pending) > 0;

    /// <summary>Counts the task until it ends, and returns it.</summary>
    public static T Track<T>(T task)
        where T : Task
    {
        Interlocked.Increment(ref _pending);
        task.ContinueWith(static _ => Interlocked.Decrement(ref _pending), TaskScheduler.Default);
        return task;
    }
}
