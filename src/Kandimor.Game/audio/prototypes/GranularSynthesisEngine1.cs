/// <summary>A prototype that cross-fades grains of a run up the revs under throttle, and of a run down them otherwise.</summary>
public class GranularSynthesisEngine1 : CrossFadePrototype
{
    private const float IdleAcceleration = 0.02f;

    public SoundClip accelerationClip = null!;
    public SoundClip decelerationClip = null!;
    public SoundClip? LowAudioClip;
    public int subGrains = 6;

    /// <summary>In samples.</summary>
    public int grainLength = 1024;

    private float[] acceSamples = [];
    private float[] deceSamples = [];
    /// <summary>
    /// Either 1 or 0, set each frame. It selects both the recording and the direction in which
    /// NextGrain reads the revs.
    /// </summary>
    private float throttle;

    protected override float LowestAcceleration => IdleAcceleration;

    protected override int GrainLength => grainLength;

    /// <summary>
    /// Process fetches this once per block, so a change of throttle switches recordings only
    /// between blocks.
    /// </summary>
    protected override float[] Recording => throttle > 0 ? acceSamples : deceSamples;

    protected override void Prepare()
    {
        (acceSamples, deceSamples) = (ReadMono(accelerationClip), decelerationClip.Samples);
        // Both sources must exist once this returns, as the base class's OnFrame uses them without
        // a null check.
        audioSource = Object.Add(new SoundSource { SpatialBlend = 1 });
        engineLow = new SceneObject("Engine Low").Spawn(Object)
            .Add(new SoundSource { SpatialBlend = 1, Clip = LowAudioClip, Loops = true, PlaysOnEnable = true });
    }

    /// <summary>
    /// Steps to the following grain while that is within randomness of the target, and otherwise
    /// jumps to randomness short of it. With a target of 50 and a randomness of 3, grain 47 leads
    /// to 48, but 40 leads to 47. An index outside the recording plays as silence.
    /// </summary>
    protected override int NextGrain(int grainCount)
    {
        var reached = Math.Max((int)(acceleration * grainCount), 1);
        var target = throttle > 0 ? reached : grainCount - reached;
        return Math.Abs(currGrainIndex + 1 - target) <= randomness ? currGrainIndex + 1 : target - randomness;
    }

    /// <summary>
    /// Reaches exactly 1 on the grain's last sample. The base class passes a length of at least 2,
    /// so the divisor is never zero.
    /// </summary>
    protected override float IncomingShare(long position, int length) => position / (length - 1f);

    protected override void OnFrame()
    {
        throttle = IsThrottleHeld ? 1 : 0;
        base.OnFrame();
    }
}
