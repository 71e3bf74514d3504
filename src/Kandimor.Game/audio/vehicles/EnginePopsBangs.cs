/// <summary>Crackles through its object's source for as long as <see cref="pop"/> is set.</summary>
public sealed class EnginePopsBangs : Component
{
    private const float QuietestPop = 0.5f;

    public SoundClip[] pops = [];
    public float minInterval = 0.1f;
    public bool pop;

    private float previousTime;

    public SoundSource audioSource => field ??= Object.FindOrAdd<SoundSource>();

    protected override void OnFrame()
    {
        if (!pop || pops.Length == 0 || Clock.Now - previousTime <= minInterval)
            return;

        audioSource.PlayOnce(Rng.Shared.Pick(pops), Rng.Shared.Range(QuietestPop, 1));
        previousTime = Clock.Now;
    }
}
