/// <summary>
/// What the cross-fading prototypes share: a throttle on the space key, a low loop beneath, and the blend of two grains.
/// </summary>
public abstract class CrossFadePrototype : Component, IInsert, IDebugDrawing
{
    private const int OffsetDraws = 10;
    private const float LimiterBand = 0.01f;
    private const float VolumeEaseSeconds = 0.2f;
    private const float LowVolumeEaseSeconds = 0.5f;
    private const float LowPitchEaseSeconds = 0.3f;

    /// <summary>The grains take over from the low loop within this share of the revs.</summary>
    private const float TakeOverShare = 1f / 6;

    /// <summary>The place in the run through the revs, from 0 to 1.</summary>
    public float acceleration;

    /// <summary>The seconds that the whole run takes.</summary>
    public float accelerationLerp = 10;

    /// <summary>How many grains to either side may stand in for the right one.</summary>
    public int randomness = 3;
    public float maxAcceleration = 0.9f;
    public float rpmLimitValue = 0.01f;
    public float engineLowPitch = 1;
    public float engineLowVolume = 1;
    public bool simulateEngine = true;
    public SoundSource engineLow = null!;

    protected SoundSource audioSource = null!;
    protected int randomOffset;
    protected int currGrainIndex = 1;

    private volatile bool running;
    private long sample;
    private float[]? data;
    private int prevGrainIndex;

    protected static bool IsThrottleHeld => Keyboard.IsDown(Key.Space);

    protected virtual float LowestAcceleration => 0;

    /// <summary>In samples.</summary>
    protected abstract int GrainLength { get; }

    protected abstract float[] Recording { get; }

    public void Process(Span<float> block)
    {
        if (!running)
            return;

        var (recording, length) = (Recording, Math.Max(GrainLength, 2));
        if (data?.Length != length)
            data = new float[length];

        for (var i = 0; i < block.Length; i += Mixer.Channels, sample++)
        {
            if (sample >= length)
                (sample, prevGrainIndex, currGrainIndex) = (0, currGrainIndex, NextGrain(recording.Length / length));

            var outgoing = SampleAt(recording, sample + length / 2 + (long)length * prevGrainIndex);
            var incoming = SampleAt(recording, sample - length / 2 + (long)length * currGrainIndex);
            block.Slice(i, Mixer.Channels).Fill(data[sample] = float.Lerp(outgoing, incoming, IncomingShare(sample, length)));
        }
    }

    public void DrawDebug(DebugLines lines) => Waveform.Draw(lines, data);

    /// <summary>When a grain has come twice in a row, draws another offset.</summary>
    public virtual void RandomOffset()
    {
        var before = randomOffset;
        for (var draw = 0; draw < OffsetDraws && prevGrainIndex == currGrainIndex && randomOffset == before; draw++)
            randomOffset = Rng.Shared.Range(-randomness, randomness);
    }

    protected static float[] ReadMono(SoundClip clip)
    {
        if (clip.Channels > 1)
            Log.Info("Please use a audio clip with only 1 channel for better performance.");
        return clip.Samples;
    }

    /// <summary>Reads the clips and finds or makes the two sources.</summary>
    protected abstract void Prepare();

    protected abstract int NextGrain(int grainCount);

    protected abstract float IncomingShare(long position, int length);

    protected override void OnStart()
    {
        Prepare();
        running = true;
    }

    protected override void OnFrame()
    {
        if (simulateEngine)
        {
            var change = (IsThrottleHeld ? 1 : -2) * Clock.Delta / accelerationLerp;
            acceleration = Maths.Clamp(acceleration + change, LowestAcceleration, maxAcceleration);
        }

        var revs = Maths.Clamp01(float.Exp2(acceleration / TakeOverShare) - 1);
        audioSource.Volume = Maths.Lerp(audioSource.Volume, revs, Clock.Delta / VolumeEaseSeconds);
        engineLow.Volume = Maths.Lerp(engineLow.Volume, (1 - revs) * engineLowVolume, Clock.Delta / LowVolumeEaseSeconds);
        engineLow.Pitch = Maths.Lerp(engineLow.Pitch, revs + engineLowPitch, Clock.Delta / LowPitchEaseSeconds);
        if (acceleration > maxAcceleration - LimiterBand)
            acceleration = maxAcceleration - rpmLimitValue;
    }

    private static float SampleAt(float[] recording, long index) => index >= 0 && index < recording.Length ? recording[index] : 0;
}
