/*
 * Checks the mixed output itself: loudness, stereo balance, limiting and pitch. PlayTone connects
 * a looping sine to the master, and RenderSettled renders it and returns samples in which left and
 * right alternate.
 */
namespace Kandimor.Tests;

public sealed class MixerTests : SceneTest
{
    private const int ToneHertz = 441;

    /// <summary>
    /// Within Near the sound is at full level on both sides, beyond Far it is silent, and 10 and
    /// -10 mirror each other.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(10, 0.105f, 0.351f)]
    [InlineData(-10, 0.351f, 0.105f)]
    [InlineData(60, 0, 0)]
    public void APlacedSoundFadesWithDistanceAndLeansToItsSide(float x, float left, float right)
    {
        Mixer.ListenerPosition = Vector3.Zero;
        PlayTone(0.5f).Placement = new Placement(new Vector3(x, 0, 0), Near: 5, Far: 50);

        var mix = RenderSettled();

        Assert.Equal(left, mix.Where((_, i) => i % 2 == 0).Max(), 0.01f);
        Assert.Equal(right, mix.Where((_, i) => i % 2 == 1).Max(), 0.01f);
    }

    [Fact]
    public void ALoudOffCentreMixComesOutCentredBelowFullScaleAndAtItsPitch()
    {
        // The samples run from -1 to 5, so the mix has to be both centred and brought down.
        PlayTone(3, offset: 2, pitch: 2);

        var mix = RenderSettled();

        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 1);
        Assert.Equal(0, mix.Average(), 0.01f);
        // Skip(2) pairs a sample with the next one of the same channel. Upward zero crossings over
        // one second, halved for two channels, give the frequency.
        Assert.Equal(2 * ToneHertz, mix.Zip(mix.Skip(2)).Count(pair => pair.First < 0 && pair.Second >= 0) / 2f, 1f);
    }

    private static MixNode PlayTone(float amplitude, float offset = 0, float pitch = 1)
    {
        const int Period = Mixer.SampleRate / ToneHertz;
        // The clip holds a single period and sounds on only because it loops.
        var clip = new SoundClip(
            [.. Enumerable.Range(0, Period).Select(i => offset + amplitude * MathF.Sin(MathF.Tau * i / Period))]);
        return new MixNode { Stream = new ClipStream(clip) { Loops = true, Pitch = pitch }, Output = Mixer.Master };
    }

    private static float[] RenderSettled()
    {
        var second = new float[Mixer.SampleRate * Mixer.Channels];
        // The same buffer is filled three times, so what is returned is the third second, after
        // the start has settled.
        for (var i = 0; i < 3; i++)
            Mixer.Render(second);
        return second;
    }
}
