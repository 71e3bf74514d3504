/*
 * Lets a host that knows only SignalGenerator, such as NativeAudioSynthesizer, play a granular
 * engine. It keeps no values of its own: each property reads and writes the one synthesizer, which
 * the audio thread reads while it runs.
 */
using GranularEngine;

/// <summary>A <see cref="GranularSignalGenerator"/> as a component.</summary>
public sealed class GranularEngineBehaviour : SignalGenerator
{
    [Setting]
    private readonly GranularSignalGenerator _synth = new();

    public EngineGranularData? EngineData
    {
        get => _synth.engineData;
        set => _synth.engineData = value;
    }

    /// <summary>
    /// Sets how far the walk strays from the rpm's grain: 10000 over a current grain of 2000
    /// samples gives 5 grains to either side, if there are that many.
    /// </summary>
    public int MinSamples
    {
        get => _synth.minSamples;
        set => _synth.minSamples = value;
    }

    public int MaxRpm
    {
        get => _synth.maxRpm;
        set => _synth.maxRpm = value;
    }

    public int MinRpm
    {
        get => _synth.minRpm;
        set => _synth.minRpm = value;
    }

    public float Randoness
    {
        get => _synth.randoness;
        set => _synth.randoness = value;
    }

    public float Rpm
    {
        get => _synth.rpm;
        set => _synth.rpm = value;
    }

    public override float Volume
    {
        get => _synth.Volume;
        set => _synth.Volume = value;
    }

    public bool RevLimiting
    {
        get => _synth.revLimiting;
        set => _synth.revLimiting = value;
    }

    public float RevLimiterLength
    {
        get => _synth.revLimiterLength;
        set => _synth.revLimiterLength = value;
    }

    public bool PingPong
    {
        get => _synth.pingPong;
        set => _synth.pingPong = value;
    }

    public int CylinderCount
    {
        get => _synth.cylinderCount;
        set => _synth.cylinderCount = value;
    }

    public override void Synthesize(Span<float> buffer, int channels, int sampleRate) =>
        _synth.Synthesize(buffer, channels, sampleRate, buffer.Length / channels);

    /// <summary>
    /// Only has an effect if the grains are there already; otherwise the first grain is played from
    /// where it stands.
    /// </summary>
    protected override void OnEnable() => _synth.OnEnable();
}
