/*
 * Checks sound events from bank to voice: parameters, freeing, supplied sounds and the counting of
 * bank users. The constructor registers a bank of three events and then loads it, so each test
 * starts with one user of the bank. PeakAfter drives game and mixer together, and since it reports
 * only the last tenth of a second, expected levels refer to that stretch.
 */
using static Kandimor.Tests.Hearing;

namespace Kandimor.Tests;

public sealed class SoundEventTests : SceneTest
{
    private const string Bank = "Trial";
    private const string Hum = "event:/trial/hum";
    private const string Ping = "event:/trial/ping";
    private const string Supplied = "event:/trial/supplied";

    public SoundEventTests()
    {
        // The gain is the level itself, so the peak heard is 0.5 times the parameter.
        var hum = Instrument.Loop(Tone(0.5f)) with { Gain = values => values["level"] };
        SoundEvents.Register(new SoundBank(
            Bank,
            new(Hum, "", hum) { Parameters = [new("level") { SeekSpeed = 1 }] },
            new(Ping, "", Instrument.Once(Tone(0.2f, seconds: 0.3f))),
            new(Supplied, "", Instrument.Supplied("tune"))));
        SoundEvents.LoadBank(Bank);
    }

    [Fact]
    public void AVoiceStartsAtItsParametersSeeksThemAndIsHarmlessOnceFreed()
    {
        var (voice, level) = (SoundEvents.CreateVoice(Hum), SoundEvents.FindParameter(Hum, "level"));
        voice.Start();
        // Set before the first tick, the value applies without seeking. It must act as 1, since
        // the peak stays at 0.5. The listener's volume of 0 does not touch event voices.
        voice.Set(level, 7);
        voice.Set(SoundEvents.FindParameter(Hum, "missing"), 0);
        SoundListener.Volume = 0;
        Assert.Equal(0.5f, PeakAfter(0.3f), 0.02f);

        voice.Set(level, 0);
        // At a speed of 1 the level has fallen to 0.6 when measuring starts at 0.4 seconds, and
        // 0.5 * 0.6 = 0.3.
        Assert.Equal(0.3f, PeakAfter(0.5f), 0.02f);

        voice.StopAndRelease();
        voice.StopAndRelease();
        Assert.True(voice is { IsValid: true, State: VoiceState.Stopping });
        PeakAfter(0.2f);
        // The voice is freed by now, so calls on the old handle must do nothing.
        voice.Start();
        voice.Set(level, 1);
        Assert.Equal(0, PeakAfter(0.3f), 0.01f);
        Assert.True(voice is { IsValid: false, State: VoiceState.Stopped });
    }

    [Fact]
    public void OneShotsAreFreedWhenTheirSoundsEndOrCannotBeSupplied()
    {
        var reader = new ShortReader();
        SoundEvents.PlayOnce(Ping);
        // The supplier can be set after PlayOnce because it is not asked until the game ticks.
        SoundEvents.PlayOnce(Supplied).SoundSupplier = _ => null;
        SoundEvents.PlayOnce(Supplied).SoundSupplier = _ => new PcmStream(reader, channels: 1, sampleRate: 8192);

        PeakAfter(0.2f);
        // The voice that was supplied with null is already gone; Ping lasts 0.3 seconds and the
        // stream still plays its one block.
        Assert.Equal(2, SoundEvents.VoiceCount);
        PeakAfter(0.3f);
        Assert.Equal(0, SoundEvents.VoiceCount);
        Assert.True(reader.IsDisposed);
    }

    [Fact]
    public void ABankStaysUntilItsLastUserUnloadsIt()
    {
        // Counts as a second user, as bank names ignore case; the first unload therefore leaves
        // the events playable.
        SoundEvents.LoadBank("TRIAL");
        SoundEvents.UnloadBank(Bank);
        Assert.True(SoundEvents.CreateVoice(Ping).IsValid);

        SoundEvents.UnloadBank(Bank);
        // One unload too many must pass without an error.
        SoundEvents.UnloadBank(Bank);
        Assert.False(SoundEvents.PlayOnce(Ping).IsValid);
    }

    private sealed class ShortReader : IPcmReader, IDisposable
    {
        private int _reads;

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Fills one request completely, then returns 0, which ends the stream.
        /// </summary>
        public int Read(Span<float> destination) => _reads++ == 0 ? destination.Length : 0;

        public void Dispose() => IsDisposed = true;
    }
}
