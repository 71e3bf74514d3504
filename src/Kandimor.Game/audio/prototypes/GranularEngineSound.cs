/// <summary>A prototype that cuts a run through the revs into long grains and schedules them in turn on two sources.</summary>
public sealed class GranularEngineSound : Component
{
    private const float Millisecond = 0.001f;

    /// <summary>The next grain is scheduled when this share of the last has played.</summary>
    private const double SchedulingPoint = 0.75;
    private const double LeadSeconds = 0.1;

    public SoundClip? clip;

    /// <summary>The engine's speed, from 0 to 1.</summary>
    public float rev;
    public float variance = 0.05f;

    /// <summary>In milliseconds.</summary>
    public float grainTime = 300;

    /// <summary>In milliseconds.</summary>
    public float envelopeTime = 50;

    /// <summary>A cut falls on a sample quieter than this.</summary>
    public float clipMargin = 0.1f;

    /// <summary>
    /// Indices of the grains to come, oldest first. Each is picked from the revs at the moment of
    /// queuing, so a longer queue follows the revs later.
    /// </summary>
    private readonly LinkedList<int> grainSchedule = [];
    private SoundSource source = null!;
    private SoundSource source2 = null!;
    /// <summary>
    /// Flips after each grain, so that a new one can start on one source while the other still
    /// sounds.
    /// </summary>
    private bool useAudioSource2;
    private float[][] grains = [];
    private int currentGrain;
    private double lastPlayTime;
    private double lastPlayDuration;

    public void setRev(float rev) => this.rev = Maths.Clamp01(rev);

    protected override void OnCreate()
    {
        (source, source2, lastPlayTime) = (Object.Add<SoundSource>(), Object.Add<SoundSource>(), Mixer.Time);
        // Without a clip no grains are cut, and OnFrame then returns early, so the component stays
        // silent.
        if (clip is null)
        {
            Log.Warning($"The input audio clip of {Object.Name} is null. This will likely result in an error. " +
                "Please assign a clip in the inspector");
        }

        // Must come before the cutting, which reads envelopeTime. With grains of 300 ms the
        // envelope is held to 150 ms, so the two fades of a grain of that length meet but don't
        // overlap.
        if (envelopeTime > grainTime / 2)
        {
            envelopeTime = grainTime / 2;
            Log.Warning("The envelope size was higer than half the grainTime and has been adjusted");
        }

        if (clip is not null)
            CutGrains(clip);
    }

    protected override void OnFrame()
    {
        // PickGrain needs at least one grain, since its clamp would throw with an upper bound of
        // -1.
        if (grains.Length == 0)
            return;

        // Keeps one grain queued, and more when frames are long: with grains of 300 ms, a frame of
        // 0.4 s asks for 2.67 and so queues three.
        while (grainSchedule.Count < MathF.Max(1, 2 * Clock.Delta / (grainTime * Millisecond)))
            grainSchedule.AddLast(PickGrain());
        // The duration starts at zero, so the first grain is due at once. At most one grain is
        // scheduled in a frame.
        if (Mixer.Time >= lastPlayTime + SchedulingPoint * lastPlayDuration - envelopeTime * Millisecond)
            PlayNextGrain(useAudioSource2 ? source2 : source);
    }

    /// <summary>
    /// With 40 grains, revs of 0.5 and a variance of 0.05, the index falls around 18 to 22. The
    /// clamp catches the ends, where revs of 1 would give 40.
    /// </summary>
    private int PickGrain() =>
        Math.Clamp((int)((rev + Rng.Shared.Range(-variance, variance)) * grains.Length), 0, grains.Length - 1);

    private void CutGrains(SoundClip recording)
    {
        var length = (int)(grainTime * recording.SampleRate / 1000.0);
        var envelope = (int)(envelopeTime * recording.SampleRate / 1000.0);
        // Twice the length has room for the longest grain: a last one that takes in a short tail
        // stays under 1.75 lengths when the envelope is half a grain.
        source.Clip = new SoundClip(new float[2 * length], channels: 1, recording.SampleRate) { AssetName = "grain" };
        source2.Clip = new SoundClip(new float[2 * length], channels: 1, recording.SampleRate) { AssetName = "grain2" };
        grains = GrainCutter.Cut(recording.Samples, length, envelope, clipMargin);
    }

    private void PlayNextGrain(SoundSource player)
    {
        var next = grainSchedule.First!.Value;
        grainSchedule.RemoveFirst();

        var room = player.Clip!.Samples;
        // Grains differ in length, so without clearing, a shorter one would be followed by the end
        // of an earlier one.
        Array.Clear(room);
        Array.Copy(grains[next], room, Math.Min(grains[next].Length, room.Length));

        lastPlayTime += lastPlayDuration - envelopeTime * Millisecond - LeadSeconds;
        lastPlayDuration = grains[currentGrain].Length / (double)player.Clip.SampleRate;
        player.PlayAt(lastPlayTime);
        (currentGrain, useAudioSource2) = (next, !useAudioSource2);
    }
}
