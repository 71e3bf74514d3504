namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A racer, as the <see cref="DragRacingManager"/> sees it.</summary>
public abstract class VehicleSetup : Component
{
    /// <summary>Orders the racers, pairs them with the lanes and names the winner.</summary>
    internal int _index;

    public delegate void FinishedEvent(StatsInfo stats);

    public event FinishedEvent? OnFinished;

    public abstract StatsInfo Stats { get; }

    /// <summary>Raised when the racer stands at its take-off line.</summary>
    public abstract WiredEvent OnReady { get; }

    public virtual bool IsReady { get; set; }

    public virtual bool HasFinished { get; set; }

    public abstract void Setup(TrackSettings track, float trackLength);

    /// <summary>The green comes in this many seconds.</summary>
    public abstract void Stage(float countdown);

    public abstract void Winner();

    protected void ReportFinish() => OnFinished?.Invoke(Stats);
}
