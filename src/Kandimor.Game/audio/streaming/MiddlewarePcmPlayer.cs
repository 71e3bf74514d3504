/// <summary>Plays blocks of samples that arrive at an uneven pace, through a jitter buffer, from where its object is.</summary>
public sealed partial class MiddlewarePcmPlayer : Component
{
    private const int MostChannels = 8;
    private const float HighestSaneRate = 30000;

    /// <summary>Must hold one <see cref="Instrument.Supplied"/>.</summary>
    internal EventKey _event;
    internal int _channels = 2;
    internal int _sampleRate = 24000;
    internal int _bufferSize = 32768;
    internal float _volume = 1;
    internal bool _playOnEnable = true;

    private EventVoice _inst = EventVoice.None;
    private Ctx? _ctx;
    private int _receiveCount;
    private int _seq;

    public EventKey EventRef { get => _event; set => _event = value; }

    public int Channels { get => _channels; set => _channels = Math.Clamp(value, 1, MostChannels); }

    public int SampleRate { get => _sampleRate; set => _sampleRate = value; }

    /// <summary>In samples, rounded to a power of two. Like the format, it counts from the next first block.</summary>
    public int BufferSize { get => _bufferSize; set => _bufferSize = SampleRing.ClosestPowerOfTwo(value); }

    public float Pitch { get; set; } = 1;

    public int BufferLength => Math.Max(0, _ctx?.buffer.Length ?? 0);

    /// <summary>The samples that arrive in a second, smoothed.</summary>
    public float SamplesFrequency { get; private set; }

    public bool BugFound => SamplesFrequency > HighestSaneRate;

    /// <summary>Copies a block, whose number should be above the last one's; it is played either way.</summary>
    public void ReceivePcm(int seq, float[]? samples)
    {
        if (!IsLive)
            return;
        _ctx ??= Initialize();
        if (samples is null or [])
            return;
        CheckOrder(1, seq);
        _receiveCount += samples.Length;
        _ctx.buffer.WriteOverwrite(samples);
        CheckOrder(2, seq);
        _seq = seq;
        if (BugFound)
            Log.Error("MiddlewarePcmPlayer: Bug detected, samplesFrequency too high.");
    }

    protected override void OnValidate() => BufferSize = _bufferSize;

    protected override void OnFrame()
    {
        if (!_inst.IsValid)
            return;
        _inst.Pitch = Pitch;
        SamplesFrequency = RateEstimate.PerSecond(SamplesFrequency, _receiveCount);
        _receiveCount = 0;
    }

    protected override void OnDisable()
    {
        _inst.StopAndRelease();
        (_inst, _ctx) = (EventVoice.None, null);
    }

    private Ctx Initialize()
    {
        var context = new Ctx(new Buffer(_bufferSize));
        var stream = new PcmStream(context, _channels, _sampleRate);
        _inst = SoundEvents.CreateVoice(_event);
        _inst.Follow(Object, Find<Body>());
        (_inst.SoundSupplier, _inst.Volume) = (_ => stream, _volume);
        if (_playOnEnable)
            _inst.Start();
        return context;
    }

    private void CheckOrder(int check, int seq)
    {
        if (seq <= _seq)
            Log.Error($"Check {check}: Wrong sequence number: {seq} <= {_seq}");
    }

    /// <summary>The audio thread's end: it waits for half a buffer, and then plays until the buffer runs dry.</summary>
    internal sealed class Ctx(Buffer samples) : IPcmReader
    {
        public readonly Buffer buffer = samples;

        private bool _reading;

        public int Read(Span<float> destination)
        {
            var (available, half) = (buffer.Length, buffer.Capacity / 2);
            if (available > buffer.Capacity - destination.Length)
                buffer.TrimKeepNewest(half);
            _reading = available >= (_reading ? destination.Length : half);
            destination[(_reading ? buffer.ReadTo(destination) : 0)..].Clear();
            return destination.Length;
        }
    }
}
