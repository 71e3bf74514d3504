namespace Vorlanix.Kandimor.Characters;

/// <summary>The commands of a racer that is steered from outside; the offline racers drive themselves and need none.</summary>
public abstract class RacerController : Component
{
    public enum Status
    {
        Preparing,
        Waiting,
        Racing,
        Finished,
    }

    public bool Preparing { get; protected set; }

    public abstract void Configure(SceneObject target);

    public abstract void Move();

    public abstract void Stop();

    public abstract void Launch();

    public abstract void GearUp();

    public abstract void Reset();
}
