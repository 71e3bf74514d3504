/// <summary>Hands what a bus plays, before the bus's own volume, to listeners on the main thread in blocks of one size.</summary>
public sealed class MiddlewareWaveformTap : Component
{
    public const int SPSC_CAPACITY = 16384;
    public const int INVOKE_BUF_SIZE = 2048;

    private static int _dspSampleRate = 48000;
    private static int _dspChannels = 2;

    internal string _busPath = "bus:/grp_musics";
    internal bool _mute;
    internal WiredEvent<int> _onChannels = new();
    internal WiredEvent<int> _onSampleRate = new();
    internal WiredEvent<float[]> _onPcmBlock = new();

    private readonly float[] _invokeBuf = new float[INVOKE_BUF_SIZE];
    private MixNode? _bus;
    private Ctx? _ctx;

    /// <summary>The first tap that is still alive.</summary>
    public static MiddlewareWaveformTap? Instance { get => field.OrNull(); set; }

    public WiredEvent<int> OnChannels => _onChannels;

    public WiredEvent<int> OnSampleRate => _onSampleRate;

    /// <summary>Carries interleaved samples, in an array that the next block overwrites.</summary>
    public WiredEvent<float[]> OnPcmBlock => _onPcmBlock;

    public int Channels => _dspChannels;

    public int SampleRate => _dspSampleRate;

    /// <summary>Silences the bus for the player; the blocks keep flowing.</summary>
    public bool Mute { get => _mute; set => _mute = value; }

    public int SpscLength => _ctx?.latest.Length ?? 0;

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart()
    {
        _bus = SoundEvents.FindBus(_busPath);
        if (_bus is null)
        {
            Log.Error($"Invalid bus '{_busPath}'");
            return;
        }

        _bus.Inserts = [_ctx = new Ctx(), .. _bus.Inserts];
        (_dspSampleRate, _dspChannels) = (Mixer.SampleRate, Mixer.Channels);
        _onChannels.Invoke(Channels);
        _onSampleRate.Invoke(SampleRate);
    }

    protected override void OnFrame()
    {
        if (_ctx is null)
            return;
        _ctx.mute = _mute;
        while (_ctx.latest.Length >= INVOKE_BUF_SIZE)
        {
            _ctx.latest.ReadAll(_invokeBuf, 0);
            _onPcmBlock.Invoke(_invokeBuf);
        }
    }

    protected override void OnDestroy() => _bus?.Inserts = Array.FindAll(_bus.Inserts, insert => insert != _ctx);

    /// <summary>The tap's end on the audio thread.</summary>
    private sealed class Ctx : IInsert
    {
        public readonly SpscRing latest = new(SPSC_CAPACITY);
        public volatile bool mute;

        public void Process(Span<float> block)
        {
            latest.WriteFromPtr(block);
            if (mute)
                block.Clear();
        }
    }
}
