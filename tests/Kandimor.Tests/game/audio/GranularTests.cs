/*
 * Tests the granular engine sound with grains whose samples all have one level, so the value heard
 * tells which grain is playing. Generator builds such an engine and Play renders mono frames from
 * it. The generator keeps its position and gain between Play calls, which the limiter test relies
 * on. The grain cutter and the reading between samples are tested on small arrays of their own.
 */
using GranularEngine;
using static GranularEngine.EngineGranularData;

namespace Kandimor.Tests;

public sealed class GranularTests
{
    private const int Overlap = 2;
    /// <summary>
    /// 1004 less two overlaps of 2 leaves 1000 frames. A cycle of two turns at 5292 rpm lasts 120 /
    /// 5292 s, which at 44100 Hz is also 1000, so a new grain starts every 1000 frames.
    /// </summary>
    private const int GrainLength = 1004;

    /// <summary>The speed at which a cycle lasts one grain, less its overlaps.</summary>
    private const float NativeRpm = 5292;

    /// <summary>
    /// At 2.5 the value lies halfway between samples 2 and 3; at 3.7, past the last sample, the
    /// last value holds.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(2, 2)]
    [InlineData(3.7f, 3)]
    public void AGrainIsReadBetweenItsSamples(float position, float value) =>
        Assert.Equal(value, new GrainSamples([0, 1, 2, 3])[position]);

    /// <summary>
    /// The walk keeps to three neighbouring grains. Around target 4 these are 3 to 5; at the ends
    /// the window shifts inwards, to 0 to 2 for target 0 and 6 to 8 for target 8.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(4, new[] { 5, 4, 3, 4, 5 })]
    [InlineData(8, new[] { 7, 6, 7, 8, 7 })]
    public void ASteadyEngineWalksThroughItsGrainsNeighboursWithinTheList(int target, int[] walk)
    {
        var generator = Generator(Enumerable.Range(0, 9), target);

        // Frame 500 of each 1000 is mid-grain, clear of the overlaps. Six are taken and the first
        // is dropped, which leaves the five expected.
        var heard = Play(generator, 6000).Where((_, frame) => frame % 1000 == 500).Skip(1);

        Assert.Equal(walk, heard.Select(sample => (int)sample));
    }

    /// <summary>
    /// The engine turns at 5292. That is above 5000, so it plays around the top grain, 8; it is
    /// below 6000, so it plays around grain 0.
    /// </summary>
    [Theory]
    [InlineData(5000, 6, 8)]
    [InlineData(6000, 0, 2)]
    public void AnRpmRangeOfNoWidthMapsAnEngineAboveItToTheTopOfTheTable(int rangeRpm, int lowest, int highest)
    {
        var generator = Generator(Enumerable.Range(0, 9), target: 0);
        (generator.engineData!.maxRpm, generator.engineData.grainsIndexes) = (3, [0, 4, 8]);
        (generator.minRpm, generator.maxRpm) = (rangeRpm, rangeRpm);

        var heard = Play(generator, 6000).Where((_, frame) => frame % 1000 == 500).Skip(1).Select(sample => (int)sample).ToList();

        Assert.Equal((lowest, highest), (heard.Min(), heard.Max()));
    }

    [Fact]
    public void TheLimiterCutsTheFirstHalfOfEachPeriodOverShortRamps()
    {
        var generator = Generator([1, 1, 1], target: 1);
        (generator.revLimiting, generator.revLimiterLength) = (true, 0.01f);

        var limited = Play(generator, 1200);
        generator.revLimiting = false;
        var released = Play(generator, 128);

        // All grains are 1, so the output is the gain itself. The ramp takes 128 frames, so frame
        // 63 is at half. The cut half lasts 0.01 s, or 441 frames: frame 438 is still silent, 570
        // is back at full, and 1199 is in the cut of the next period.
        Assert.Equal([0.5f, 0, 0, 1, 0], new[] { 63, 127, 438, 570, 1199 }.Select(frame => limited[frame]));
        // The release starts from the silence at frame 1199 and climbs over the same 128 frames.
        Assert.Equal([0.5f, 1], new[] { released[63], released[127] });
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(float.NaN, 4)]
    [InlineData(1e9f, 4000)]
    public void NoSpeedReadsOutsideASingleGrain(float rpm, int cylinders)
    {
        var generator = Generator([1], target: 0);
        (generator.rpm, generator.cylinderCount) = (rpm, cylinders);

        // One grain of level 1 gives 1 and two laid over each other give at most 2, so a gap or a
        // read outside the grain would leave this range.
        Assert.All(Play(generator, 3000), sample => Assert.InRange(sample, 1, 2));
    }

    [Fact]
    public void TheCutterCutsAtQuietSamplesAndJoinsAShortRestToTheGrainBefore()
    {
        var recording = Enumerable.Repeat(1f, 205).ToArray();
        recording[90] = 0.05f;

        var grains = GrainCutter.Cut(recording, length: 100, envelope: 10, quietLevel: 0.1f);

        // The first grain stops at the quiet sample 90 and the second takes the full 100. That
        // leaves 15 samples of the 205, too few for a grain, and the last length is 100 + 15.
        Assert.Equal([90, 100, 115], grains.Select(grain => grain.Length));
        // The envelope fades in over 10 samples, so sample 5 is at half and sample 50 is
        // untouched.
        Assert.Equal([0, 0.5f, 1], new[] { grains[0][0], grains[0][5], grains[0][50] });
    }

    /// <summary>Each grain holds one level throughout, and every rpm stands for the target.</summary>
    private static GranularSignalGenerator Generator(IEnumerable<int> levels, int target) => new()
    {
        engineData = new EngineGranularData(
            frequency: 44100, cylinderCount: 4, Overlap, minRpm: 0, maxRpm: 1, [target],
            [.. levels.Select(level => new GrainSamples([.. Enumerable.Repeat(1f * level, GrainLength)]))]),
        minSamples = 0,
        rpm = NativeRpm,
    };

    private static float[] Play(GranularSignalGenerator generator, int frames)
    {
        var samples = new float[frames];
        generator.Synthesize(samples, channels: 1, Mixer.SampleRate, frames);
        return samples;
    }
}
