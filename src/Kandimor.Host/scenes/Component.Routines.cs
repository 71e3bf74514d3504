namespace Kandimor.Host.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Runs the routine at once up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Object.IsLive)
            return Launch(new Routine(this, steps, isDelayedCall: false));

        Log.Error($"A routine of {this} cannot start while its object is inactive.");
        return Routine.Finished;
    }

    public void StopRoutines() => Stop(delayedCalls: false);

    /// <summary>
    /// Calls the action after a scaled delay, even if the object is inactive by then. Stop the result to cancel.
    /// </summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return Launch(new Routine(this, Steps(), isDelayedCall: true));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Like <see cref="CallAfter"/>, and then again at every interval.</summary>
    public Routine CallRepeatedly(float firstDelay, float interval, Action action)
    {
        return Launch(new Routine(this, Steps(), isDelayedCall: true));

        IEnumerator<Wait> Steps()
        {
            for (var due = Clock.ExactNow + firstDelay; ; due = Math.Max(due + interval, Clock.ExactNow))
            {
                yield return Wait.Seconds((float)(due - Clock.ExactNow));
                Guard.Run(action, static call => call());
            }
        }
    }

    public void CancelDelayedCalls() => Stop(delayedCalls: true);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private Routine Launch(Routine routine)
    {
        (_routines ??= []).Add(routine);
        routine.Resume();
        if (_destroyed)
            routine.Stop();
        return routine;
    }

    private void Stop(bool delayedCalls)
    {
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].IsDelayedCall == delayedCalls)
                _routines[i].Stop();
        }
    }
}
