/// <summary>Publishes the lowest bins of a bus's spectrum on every frame, averaged over the channels.</summary>
public sealed class MiddlewareSpectrumMeter : Component
{
    internal string _musicBusPath = "bus:/Musics";

    /// <summary>In seconds, like the timeout: how a voice that has not started yet is waited for.</summary>
    internal float _retryInterval = 0.1f;
    internal float _timeout = 5;
    internal int _spectrumSize = 32;
    internal WindowShape _windowType = WindowShape.Hamming;

    /// <summary>Carries the same array every time.</summary>
    internal WiredEvent<float[]> _onSpectrumData = new();

    private SpectrumAnalyzer? _dsp;
    private MixNode? _musicChannelGroup;
    private float[] _spectrumData = [];

    /// <summary>Measures one voice from now on, instead of the bus.</summary>
    public void OnInstanceUpdated(EventVoice instance) => StartRoutine(AttachWhenStarted(instance));

    /// <summary>
    /// OnCreate sizes the array by this value and OnFrame reads that many bins per channel, so the
    /// cap keeps the request within what the analyzer has.
    /// </summary>
    protected override void OnValidate() =>
        _spectrumSize = Math.Min(SampleRing.ClosestPowerOfTwo(_spectrumSize), SpectrumAnalyzer.Bins);

    protected override void OnCreate() => _spectrumData = new float[_spectrumSize];

    protected override void OnStart()
    {
        // Without the bus nothing is attached and OnFrame stays idle until a voice is handed over
        // through OnInstanceUpdated.
        if (SoundEvents.FindBus(_musicBusPath) is not { } bus)
        {
            Log.Error($"Bus {_musicBusPath} is not valid.");
            return;
        }

        AttachTo(bus);
        // Hands the array out ahead of the first frame's reading, so that a listener can already
        // take its length.
        _onSpectrumData.Invoke(_spectrumData);
    }

    protected override void OnFrame()
    {
        if (_dsp is null)
            return;
        Span<float> bins = stackalloc float[_spectrumData.Length];
        // The loop below adds to the array, so the last frame's sums must go first.
        Array.Clear(_spectrumData);
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            _dsp.Read(channel, bins);
            // Each channel adds its share: with two channels, bins of 0.2 and 0.6 give 0.4.
            for (var i = 0; i < bins.Length; i++)
                _spectrumData[i] += bins[i] / Mixer.Channels;
        }

        _onSpectrumData.Invoke(_spectrumData);
    }

    protected override void OnDestroy() => Detach();

    private IEnumerator<Wait> AttachWhenStarted(EventVoice instance)
    {
        // A voice that already has its node is attached without waiting. Otherwise the node is
        // looked for every 0.1 seconds for up to 5 by default, while the earlier attachment keeps
        // publishing.
        for (var deadline = Clock.Now + _timeout; instance.Node is null && Clock.Now < deadline;)
            yield return Wait.Seconds(_retryInterval);
        if (instance.Node is { } node)
            AttachTo(node);
        else
            Log.Error("Failed to get ChannelGroup within the timeout period.");
    }

    private void AttachTo(MixNode node)
    {
        // Must come before the fields change, because Detach finds the old node and analyzer
        // through them.
        Detach();
        (_musicChannelGroup, _dsp) = (node, new SpectrumAnalyzer(_windowType));
        // The analyzer goes ahead of the inserts that the node already has.
        node.Inserts = [_dsp, .. node.Inserts];
    }

    /// <summary>
    /// Takes out only this meter's analyzer and leaves other inserts in order; before the first
    /// attachment there is no node and nothing happens.
    /// </summary>
    private void Detach() => _musicChannelGroup?.Inserts = Array.FindAll(_musicChannelGroup.Inserts, insert => insert != _dsp);
}
