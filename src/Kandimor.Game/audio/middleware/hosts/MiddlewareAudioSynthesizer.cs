/*
 * Plays one event and fills its supplied instrument with samples synthesized on demand. OnStart
 * builds a SynthCtx and gives its callback to the voice; the callback wraps the context in a
 * PcmStream, whose reads come back to Read. OnFrame copies the inputs into the context, and Read
 * hands them to the generator before each buffer is filled.
 */
namespace Game.Vehicles;

/// <summary>A developer's host: it plays one generator through an event's supplied instrument and logs every read.</summary>
public sealed class MiddlewareAudioSynthesizer : Component
{
    internal int mNumChannels = 1;

    private EventVoice _eventInstance = EventVoice.None;
    private SynthCtx? _ctx;

    public EventKey EventRef { get; set; }

    /// <summary>It must have its data before the component starts.</summary>
    public GranularSignalGenerator Synth { get; set; } = new();

    public float Rpm { get; set; }

    public float Volume { get; set; } = 1;

    protected override void OnStart()
    {
        Log.Info($"Sample rate: {Mixer.SampleRate}");
        Log.Info("Speaker mode: stereo");
        Log.Info($"Speakers: {Mixer.Channels}");
        Log.Info($"Decode buffer size: {PcmStream.DefaultBufferFrames}");

        // The generator, channel count and sample rate are captured here, so changing Synth or
        // mNumChannels afterwards does not reach the running stream.
        _ctx = new SynthCtx(Synth, mNumChannels, Mixer.SampleRate);
        _eventInstance = SoundEvents.PlayOnce(EventRef, Object);
        _eventInstance.SoundSupplier = _ctx.AudioEventCallback;
    }

    protected override void OnFrame() => (_ctx!.rpm, _ctx.volume) = (Rpm, Volume);

    protected override void OnDestroy() => _eventInstance.StopAndRelease();

    private sealed class SynthCtx(GranularSignalGenerator synth, int channels, int sampleRate) : IPcmReader
    {
        /// <summary>
        /// Volatile because OnFrame writes these while the stream's reads pick them up.
        /// </summary>
        public volatile float rpm;
        public volatile float volume = 1;

        private uint count;

        public PcmStream AudioEventCallback(string instrument)
        {
            Log.Info($"Default DecodeBufferSize={PcmStream.DefaultBufferFrames}");
            return new PcmStream(this, channels, sampleRate);
        }

        public int Read(Span<float> destination)
        {
            count++;
            (synth.rpm, synth.Volume) = (rpm, volume);
            // The last argument counts frames, not floats: 1024 floats in 2 channels are 512
            // frames.
            synth.Synthesize(destination, channels, sampleRate, destination.Length / channels);
            Log.Info($"Samples: {destination.Length}, rpm: {rpm}, volume: {volume}, count: {count}, " +
                $"system time: {DateTime.Now.Ticks}");
            return destination.Length;
        }
    }
}
