/*
 * Synthesizes horns and skids as loops, and footsteps as single takes. Horn builds each vehicle's
 * horn from a list of notes, and SoundBanks hands the results to the vehicle banks. The skid and
 * the horns carry state from sample to sample, in a running phase, noises or a filter, so their
 * samples have to be computed in order.
 */
using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>Horns, tyres and shoes.</summary>
public static class RoadClips
{
    private const int HornHarmonics = 12;

    /// <summary>
    /// Two notes sound together; as whole numbers of hertz, they and their harmonics complete full
    /// cycles in the one-second loop.
    /// </summary>
    public static SoundClip CarHorn { get; } = Horn("car_horn", peak: 0.8f, brightHertz: 2100, 416, 502);

    public static SoundClip MotorcycleHorn { get; } = Horn("motorcycle_horn", peak: 0.33f, brightHertz: 2700, 540);

    public static SoundClip TruckHorn { get; } = Horn("truck_horn", peak: 0.55f, brightHertz: 900, 186, 234, 278);

    /// <summary>Rubber that sticks and slips: a wandering squeal over the scrub of the road.</summary>
    public static SoundClip Skid { get; } = Synthesis.Clip("skid", () =>
    {
        var (wander, waver) = (new Noise(hertz: 5, sharpness: 0.5f), new Noise(hertz: 45, sharpness: 0.5f));
        var (screech, scrub) = (new Noise(hertz: 1240, sharpness: 14), new Noise(hertz: 650, sharpness: 0.5f));
        // Counts whole turns without wrapping, to about 2800 by the end of the loop; a double
        // keeps the fraction precise at that size.
        var turns = 0.0;
        return Loop(seconds: 3, peak: 0.5f, _ =>
        {
            // Drawn once per sample and used twice, so that pitch and loudness tremble together.
            var tremor = waver.Next();
            // The pitch wanders around 930 Hz, so the phase has to be summed instead of taken from
            // time.
            turns += (930 + 45 * wander.Next() + 28 * tremor) * SampleSeconds;
            var squeal = double.SinPi(2 * turns) + 0.45 * double.SinPi(4 * turns) + 0.2 * double.SinPi(6 * turns);
            return (float)squeal * (0.7f + 0.25f * tremor) + 0.6f * screech.Next() + 0.45f * scrub.Next();
        });
    });

    /// <summary>The heel, and then the sole.</summary>
    public static SoundClip[] Footsteps { get; } = Synthesis.Takes("footstep", 4, take =>
    {
        // The take seeds both noises, and also raises the thump by 9 Hz and delays the sole by 6
        // ms: a take of 3 gives 132 Hz and 0.058 s.
        var (heel, grit) = (new Noise(hertz: 520, sharpness: 0.9f, take), new Noise(hertz: 2800, sharpness: 0.6f, take));
        return Once(seconds: 0.18f, peak: 0.16f, time =>
            Ring(time, hertz: 105 + 9 * take, decay: 0.014f)
            + 0.7f * heel.Next() * Decay(time, seconds: 0.011f)
            + 0.3f * grit.Next() * Burst(time - 0.04f - 0.006f * take, attack: 0.006f, decay: 0.018f));
    });

    /// <summary>Reeds at whole numbers of hertz, with their harmonics lifted around the trumpet's resonance.</summary>
    private static SoundClip Horn(string name, float peak, float brightHertz, params int[] notes) => Synthesis.Clip(name, () =>
    {
        var trumpet = new Resonance(brightHertz, sharpness: 1.6f);
        return Loop(seconds: 1, peak, time =>
        {
            // Dividing each harmonic by its number gives a buzzing, sawtooth-like wave.
            var reeds = 0f;
            foreach (var note in notes)
            {
                for (var harmonic = 1; harmonic <= HornHarmonics; harmonic++)
                    reeds += Sine(time, note * harmonic) / harmonic;
            }

            // The plain reeds stay in the mix, and the resonance adds three times its own output
            // around brightHertz.
            return reeds + 3 * trumpet.Pass(reeds);
        });
    });
}
