/*
 * Drives an iterator from one wait to the next. Resume steps it regardless of its wait, while
 * Poll, called by RoutineRunner, first checks that the wait is over. Both go through Advance,
 * which either queues the routine again under the kind of its current wait or stops it. Nested
 * iterators run on a stack of callers within the same routine.
 */
namespace Kandimor.Host.Scenes;

/// <summary>A running sequence of a component: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    private readonly Component? _owner;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component? owner, IEnumerator<Wait>? steps, bool isDelayedCall) =>
        (_owner, _steps, IsDelayedCall) = (owner, steps, isDelayedCall);

    public bool IsRunning => _steps is not null;

    public static Routine Finished { get; } = new(null, null, isDelayedCall: false);

    internal bool IsDelayedCall { get; }

    public void Stop()
    {
        _steps = null;
        _owner?.Forget(this);
    }

    /// <summary>Resumes the routine if its wait is over, and otherwise queues it again.</summary>
    internal void Poll()
    {
        if (IsRunning)
            Guard.Run(this, static routine => routine.Advance(waiting: true));
    }

    internal void Resume() => Guard.Run(this, static routine => routine.Advance(waiting: false));

    private void Advance(bool waiting)
    {
        var suspended = false;
        try
        {
            suspended = (waiting && (_owner!.IsDestroyed || !IsWaitOver())) || RunToNextWait();
        }
        finally
        {
            // An exception leaves suspended false, so a routine whose step or condition throws is
            // stopped and not queued again.
            if (suspended)
                RoutineRunner.Queue(this, _wait.Kind);
            else
                Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (_steps is { } steps)
        {
            var hasMore = steps.MoveNext();
            // The step may have stopped this very routine, in which case whatever it yielded is
            // dropped.
            if (!IsRunning)
                break;

            if (!hasMore)
            {
                // A finished nested iterator hands back to its caller, which goes on within the
                // same call, without waiting a frame.
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
                continue;
            }

            (_wait, _waitingSinceFrame) = (steps.Current, Clock.Frame);
            if (_wait.Subject is IEnumerator<Wait> nested)
            {
                (_callers ??= new()).Push(steps);
                _steps = nested;
            }
            else if (_wait.Kind != WaitKind.Condition || !IsWaitOver())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Timed waits also need a later frame: Seconds(0) yielded in frame 10 ends in frame 11 at the
    /// earliest. Physics-step and frame-end waits are over as soon as they are polled, as their
    /// queue alone sets the moment.
    /// </summary>
    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.NextFrame => Clock.Frame > _waitingSinceFrame,
        WaitKind.Scaled => Clock.Frame > _waitingSinceFrame && Clock.ExactNow >= _wait.Time,
        WaitKind.Unscaled => Clock.Frame > _waitingSinceFrame && Clock.ExactUnscaledNow >= _wait.Time,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };
}
