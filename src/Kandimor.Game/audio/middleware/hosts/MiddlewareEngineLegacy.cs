/*
 * Supplies an exhaust event's instruments from the fitted motor, while the base class decides when
 * the event starts, is steered and stops. OnExhaustStarting builds a new SynthCtx for each started
 * exhaust, and it must run before Steer, which writes the revs and the limiter's state into that
 * context. The event asks the context for instruments by name, and PcmCtx copies the latest state
 * into its generator at each read.
 */
namespace Game.Vehicles;

/// <summary>
/// Plays an exhaust event whose instruments it supplies from the motor: the idle loop and two granular streams.
/// </summary>
public sealed class MiddlewareEngineLegacy : MiddlewareExhaustHost
{
    internal EventKey _exhaustExt;
    internal EventKey _startUp;

    private EngineSoundFX? _engineSoundFx;
    private SynthCtx? _ctx;
    private float _cuttingRpm;

    protected override bool HasSounds => _engineSoundFx is not null;

    protected override EventKey Exhaust => _exhaustExt;

    protected override void TakeSounds(Motor? motor) => _engineSoundFx = motor?.soundFx;

    protected override void PlayStartUp()
    {
        // Held in a local so that the supplier keeps this motor's clip even if TakeSounds replaces
        // _engineSoundFx before it is called.
        var clip = _engineSoundFx!.start;
        SoundEvents.PlayOnce(_startUp, Object).SoundSupplier = _ => CreateMiddlewareSound(clip, loops: false);
    }

    protected override void OnExhaustStarting(EventVoice exhaust, LandVehicleBehavior vehicle)
    {
        // Built anew at each start, so the rev range and the cylinders are those of the motor
        // fitted now.
        _ctx = new SynthCtx(
            InstantiateGranularSynth(_engineSoundFx!.accelerating, vehicle),
            InstantiateGranularSynth(_engineSoundFx.deccelerating, vehicle),
            _engineSoundFx.idle);
        exhaust.SoundSupplier = _ctx.ExhaustEventCallback;
    }

    protected override float Steer(LandVehicleBehavior vehicle)
    {
        // The previous hold feeds the next one, so this must run just once a frame.
        _cuttingRpm = RevLimiterSound.NextHold(_cuttingRpm, vehicle.cuttingRpm);
        _ctx!.rpm = vehicle.EngineRpm;
        _ctx.revLimiting = _cuttingRpm > RevLimiterSound.AudibleHold;
        _ctx.revLimiterLength = RevLimiterSound.HalfPeriod(vehicle.EnginePower);
        return vehicle.realTpsRatio;
    }

    private static ClipStream? CreateMiddlewareSound(SoundClip? clip, bool loops) =>
        clip is null ? null : new ClipStream(clip) { Loops = loops };

    private static GranularSignalGenerator InstantiateGranularSynth(EngineGranularDataSO? grains, LandVehicleBehavior vehicle)
    {
        var synth = new GranularSignalGenerator
        {
            engineData = grains?.GetData(),
            randoness = 1,
            maxRpm = vehicle.MaxEngineRpm,
            minRpm = vehicle.MinEngineRpm,
            cylinderCount = vehicle.MotorObj!.cylinders,
        };
        // Called by hand, and only after the initializer has set the data and the ranges.
        synth.OnEnable();
        return synth;
    }

    /// <summary>What the main thread publishes to the two streams of one exhaust.</summary>
    private sealed class SynthCtx(GranularSignalGenerator onLoadSynth, GranularSignalGenerator offLoadSynth, SoundClip? idle)
    {
        public volatile float rpm;
        public volatile bool revLimiting;
        public volatile float revLimiterLength;

        /// <summary>
        /// The last arm is a catch-all: a misspelt instrument name plays the off-load grains rather
        /// than failing.
        /// </summary>
        public ISound? ExhaustEventCallback(string instrument) => instrument switch
        {
            "idle" => CreateMiddlewareSound(idle, loops: true),
            "on_load" => StreamOf(onLoadSynth),
            _ => StreamOf(offLoadSynth),
        };

        /// <summary>
        /// Without grain data there is no stream. With it, the stream runs at the data's own
        /// frequency, not the mixer's.
        /// </summary>
        private PcmStream? StreamOf(GranularSignalGenerator synth) => synth.engineData is { frequency: var rate }
            ? new PcmStream(new PcmCtx(synth, this, rate), PcmCtx.Channels, rate)
            : null;
    }

    private sealed class PcmCtx(GranularSignalGenerator synth, SynthCtx ctx, int sampleRate) : IPcmReader
    {
        /// <summary>
        /// Mono, so a buffer of 1024 floats is 1024 frames.
        /// </summary>
        public const int Channels = 1;

        public int Read(Span<float> destination)
        {
            (synth.rpm, synth.Volume) = (ctx.rpm, 1);
            (synth.revLimiting, synth.revLimiterLength) = (ctx.revLimiting, ctx.revLimiterLength);
            synth.Synthesize(destination, Channels, sampleRate, destination.Length / Channels);
            return destination.Length;
        }
    }
}
