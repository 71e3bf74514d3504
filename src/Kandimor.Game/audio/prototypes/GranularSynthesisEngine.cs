/// <summary>A prototype that cross-fades short grains of one run through the revs, in its object's source.</summary>
public sealed class GranularSynthesisEngine : CrossFadePrototype
{
    public SoundClip audioClip = null!;

    /// <summary>In seconds.</summary>
    public float grainTime = 0.01f;

    /// <summary>In hertz.</summary>
    public float randomFrequency = 1;

    private float[] samples = [];

    protected override int GrainLength => (int)(grainTime * Mixer.SampleRate);

    protected override float[] Recording => samples;

    /// <summary>Once called, it keeps calling itself.</summary>
    public override void RandomOffset()
    {
        base.RandomOffset();
        CallAfter(1 / randomFrequency, RandomOffset);
    }

    protected override void Prepare() => (samples, audioSource) = (ReadMono(audioClip), Get<SoundSource>());

    protected override int NextGrain(int grainCount)
    {
        var target = Math.Max((int)(randomOffset + acceleration * grainCount), 1);
        if (target == currGrainIndex && randomness > 0)
            randomOffset = (randomOffset + 1) % randomness;
        return target;
    }

    protected override float IncomingShare(long position, int length) => position / (float)length;
}
