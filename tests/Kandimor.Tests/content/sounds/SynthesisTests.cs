/*
 * Checks that looping clips repeat without a click, by comparing the jump from the last sample to
 * the first with the steepest step inside the clip.
 */
using Kandimor.Content.Sounds;

namespace Kandimor.Tests;

public sealed class SynthesisTests
{
    [Fact]
    public void EveryLoopJoinsItsEndToItsBeginningLikeAnyTwoOfItsSamples()
    {
        SoundClip[] loops =
        [
            EngineFamilies.Four.Idle, EngineFamilies.V8.Idle, EngineFamilies.Twin.Idle, EngineFamilies.TruckSix.Idle,
            CabinClips.Starter, ExhaustClips.Limiter, RoadClips.Skid, RoadClips.CarHorn, RoadClips.TruckHorn,
            AirClips.TurboWhistle, AirClips.SuperchargerWhine, AirClips.Pump,
        ];

        Assert.All(loops, loop =>
        {
            var samples = loop.Samples;
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest * 1.01f);
            // The lower bound keeps a silent clip, whose ends would join perfectly, from passing.
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 1);
        });
    }
}
