/// <summary>Plays a <see cref="SignalGenerator"/> through its object's source.</summary>
[RunOrder(BeforeVehicleSounds)]
public sealed class NativeAudioSynthesizer : Component, IInsert
{
    private const int BeforeVehicleSounds = -1;

    internal SignalGenerator? _generator;
    internal SoundClip? audioClip;

    private readonly float[] _buffer = new float[Mixer.BlockFrames * Mixer.Channels];
    private SoundSource m_audioSource = null!;
    private float _copiedVolume = float.NaN;

    public static bool IsAudioSystemEnabled() => Mixer.SampleRate > 0;

    public void Process(Span<float> block)
    {
        var signal = _buffer.AsSpan(0, block.Length);
        _generator?.Synthesize(signal, Mixer.Channels, Mixer.SampleRate);
        Carrier.Modulate(block, signal);
    }

    protected override void OnCreate()
    {
        _generator ??= Find<SignalGenerator>();
        m_audioSource = Object.FindOrAdd<SoundSource>();
        CopyVolume();
    }

    protected override void OnStart()
    {
        if (!IsAudioSystemEnabled())
            return;

        m_audioSource.Clip = audioClip ??= Carrier.Clip("Synth audio");
        m_audioSource.Loops = true;
        m_audioSource.Play();
    }

    protected override void OnFrame() => CopyVolume();

    /// <summary>Without its filter, the source would go on playing the bare carrier.</summary>
    protected override void OnDestroy()
    {
        m_audioSource.Stop();
        m_audioSource.Clip = audioClip = null;
    }

    /// <summary>Only a change is passed on, since others mix the generator through the same property.</summary>
    private void CopyVolume()
    {
        if (_generator is not null && m_audioSource.Volume != _copiedVolume)
            _generator.Volume = _copiedVolume = m_audioSource.Volume;
    }
}
