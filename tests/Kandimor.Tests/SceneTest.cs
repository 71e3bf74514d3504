using System.Collections.Concurrent;
using Vorlanix.Utilities;

// The host is one world a process.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Kandimor.Tests;

/// <summary>Gives a test an empty world, and fails it if it leaves an exception in the log that it did not take.</summary>
public abstract class SceneTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    private readonly ConcurrentQueue<(LogSeverity Severity, string Message)> _log = new();

    protected SceneTest()
    {
        GameLoop.Reset();

        // A test that ends during a scene change leaves the one load that all loaders share in progress.
        SceneLoader.EndLoad();
        LoadScene.InProgress = false;
        Rng.Shared = new Rng(1);
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(TakeLog(LogSeverity.Exception));
    }

    protected static void RunFrames(int count = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Tick(frameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Puts the component on a new live object.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);

    /// <summary>Empties the log and returns its lines of at least that severity.</summary>
    protected List<string> TakeLog(LogSeverity least = LogSeverity.Info)
    {
        List<string> lines = [.. _log.Where(line => line.Severity >= least).Select(line => line.Message)];
        _log.Clear();
        return lines;
    }

    private void Record(LogSeverity severity, string message) => _log.Enqueue((severity, message));
}
