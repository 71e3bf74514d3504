namespace Game.Others;

/// <summary>Destroys its object once more than <see cref="time"/> seconds have passed since it started.</summary>
public sealed class TimedDestructor : Component
{
    public float time = 1;

    private float startTime;

    protected override void OnStart() => startTime = Clock.Now;

    protected override void OnFrame()
    {
        if (Clock.Now - startTime > time)
            Object.Destroy();
    }
}
