/*
 * Synthesizes an engine into the blocks of its object's looping source. OnFrame starts the source
 * through AudioSource and notes whether it is audible; Process reads only that note, and skips the
 * work while it is false. The source starts at volume 0, so nothing is heard until a caller raises
 * Volume.
 */
using GranularEngine;

/// <summary>
/// A granular engine that is its own host: it plays through its object's source, and only while that can be heard.
/// </summary>
public sealed class GranularEnginePlayer : Component, IInsert
{
    private const float QuietestVolume = 0.001f;

    private static SoundClip? audioClip;

    [Setting]
    private readonly GranularSignalGenerator _synth = new();
    private bool _updateRequired;
    private SoundSource? _audioSource;

    /// <summary>The carrier that all players share.</summary>
    public static SoundClip AudioClip => audioClip ??= Carrier.Clip("Granular Engine");

    public EngineGranularData? EngineData
    {
        get => _synth.engineData;
        set => _synth.engineData = value;
    }

    /// <summary>
    /// The fraction is dropped on writing: 7499.9 becomes 7499.
    /// </summary>
    public float MaxRpm
    {
        get => _synth.maxRpm;
        set => _synth.maxRpm = (int)value;
    }

    public float MinRpm
    {
        get => _synth.minRpm;
        set => _synth.minRpm = (int)value;
    }

    public int Cylinders
    {
        get => _synth.cylinderCount;
        set => _synth.cylinderCount = value;
    }

    public float RevLimiterLength
    {
        get => _synth.revLimiterLength;
        set => _synth.revLimiterLength = value;
    }

    public float Rpm
    {
        get => _synth.rpm;
        set => _synth.rpm = value;
    }

    public bool RevLimiting
    {
        get => _synth.revLimiting;
        set => _synth.revLimiting = value;
    }

    /// <summary>The object's source, which its first use sets playing, silently.</summary>
    public SoundSource AudioSource => _audioSource ??= StartSource();

    public float SampleRate { get; } = Mixer.SampleRate;

    /// <summary>
    /// This is the source's volume, not the synthesizer's, so that OnFrame sees a silenced engine
    /// and the synthesis can rest.
    /// </summary>
    public float Volume
    {
        get => AudioSource.Volume;
        set => AudioSource.Volume = value;
    }

    public void Process(Span<float> block)
    {
        if (!_updateRequired)
            return;

        // The signal is made apart and then multiplied in, which keeps any gain that the carrier
        // has already picked up.
        Span<float> signal = stackalloc float[block.Length];
        _synth.Synthesize(signal, Mixer.Channels, (int)SampleRate, block.Length / Mixer.Channels);
        Carrier.Modulate(block, signal);
    }

    protected override void OnEnable() => _synth.OnEnable();

    protected override void OnFrame() => _updateRequired = AudioSource is { IsPlaying: true, Volume: > QuietestVolume };

    private SoundSource StartSource()
    {
        // A source that is already there is taken over and its settings replaced. It has to loop,
        // since the carrier is only 1024 frames long.
        var source = Object.FindOrAdd<SoundSource>();
        (source.Clip, source.Loops, source.SpatialBlend, source.Volume) = (AudioClip, true, 1, 0);
        source.PlaysOnEnable = true;
        source.Play();
        return source;
    }
}
