/*
 * Checks at which point of a frame a routine resumes, and what ends routines and delayed calls.
 * Each test starts them on one idle component spawned by the constructor, then runs frames and
 * looks at recorded text, counters or running flags.
 */
namespace Kandimor.Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly Component _owner;

    public RoutineTests() => _owner = Spawn(new Idle());

    [Fact]
    public void EachWaitEndsAtItsPlaceInTheFrame()
    {
        List<string> seen = [];
        _owner.StartRoutine(Steps());
        // Frames last 0.03 s. The nested wait ends at 0.06, so 0.1 s more is due at 0.16: frame 5
        // (0.15) is too early and frame 6 (0.18) resumes it. A condition that already holds does
        // not wait at all, hence frame 0.
        RunFrames(10, 0.03f);

        Assert.Equal(["at once 0 0.00", "step 1 0.02", "end 1 0.03", "nested 2 0.06", "timed 6 0.18"], seen);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            See("at once");
            yield return Wait.PhysicsStep;
            See("step");
            yield return Wait.FrameEnd;
            See("end");
            yield return Wait.For(Nested());
            yield return Wait.Seconds(0.1f);
            See("timed");
        }

        IEnumerator<Wait> Nested()
        {
            yield return Wait.NextFrame;
            See("nested");
        }

        void See(string what) => seen.Add($"{what} {Clock.Frame} {Clock.Now:0.00}");
    }

    [Fact]
    public void DeactivationStopsRoutinesButNotDelayedCallsAndAnExceptionEndsOnlyItsOwn()
    {
        var calls = 0;
        var failing = _owner.StartRoutine(Forever(() => throw new InvalidOperationException("boom")));
        var healthy = _owner.StartRoutine(Forever(() => { }));
        _owner.CallAfter(0.5f, () => calls++);
        // Adds 10 rather than 1, so a final count of 1 proves that this call was stopped and the
        // other ran once.
        _owner.CallAfter(0.5f, () => calls += 10).Stop();

        RunFrames(3);
        // A single log entry after three frames shows that the failing routine was not resumed
        // after its exception.
        Assert.Contains("boom", Assert.Single(TakeLog()));
        Assert.Equal((false, true), (failing.IsRunning, healthy.IsRunning));

        _owner.Object.Active = false;
        RunSeconds(1);
        Assert.Equal((false, 1), (healthy.IsRunning, calls));
    }

    private static IEnumerator<Wait> Forever(Action action)
    {
        while (true)
        {
            // Yielding first keeps the action from running inside StartRoutine itself.
            yield return Wait.NextFrame;
            action();
        }
    }

    private sealed class Idle : Component;
}
