/*
 * Synthesizes the sounds of moving air, each from a function that gives the sample for a time in
 * seconds. A steady loop and its short puff share a recipe: Hiss and ReleasePuff use Escaping,
 * Pump and PumpPuff use Pumping. Each call of a recipe makes its own noise sources, so two clips
 * never draw from the same one.
 */
using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>Compressors, valves and pumps.</summary>
public static class AirClips
{
    /// <summary>The puffs of an air suspension are played at about a hundredth of their level, some twenty at a time.</summary>
    private const float PuffPeak = 5;

    public static SoundClip TurboWhistle { get; } = Synthesis.Clip("turbo", () =>
    {
        var (whistle, rush) = (new Noise(hertz: 4300, sharpness: 45), new Noise(hertz: 2600, sharpness: 0.7f));
        return Loop(seconds: 2, peak: 0.2f, time => 0.5f * Sine(time, hertz: 4300) + 0.6f * whistle.Next() + 0.5f * rush.Next());
    });

    public static SoundClip SuperchargerWhine { get; } = Synthesis.Clip("supercharger", () =>
    {
        // The tones are whole numbers of hertz, so each ends the one-second loop at the phase
        // where it began. The 175 Hz tremor fits too, at a quarter of the lowest tone.
        var rush = new Noise(hertz: 2000, sharpness: 1);
        return Loop(seconds: 1, peak: 0.12f, time =>
            (Sine(time, hertz: 700) + 0.7f * Sine(time, hertz: 1400) + 0.4f * Sine(time, hertz: 2100) + 0.2f * rush.Next())
            * (1 + 0.15f * Sine(time, hertz: 175)));
    });

    /// <summary>Air that leaves an open valve.</summary>
    public static SoundClip Hiss { get; } = Synthesis.Clip("hiss", () => Loop(seconds: 2, peak: 0.35f, Escaping()));

    /// <summary>From a short sneeze to a long sigh that flutters as it falls.</summary>
    public static SoundClip[] BlowOffs { get; } = Synthesis.Takes("blow_off", 3, take =>
    {
        // A take of 0 lasts 0.5 s and a take of 2 lasts 0.8 s.
        var (air, seconds) = (new Noise(hertz: 4200, sharpness: 1.6f, take), 0.5f + 0.15f * take);
        return Once(seconds, peak: 0.45f, time =>
        {
            air.Hertz = float.Lerp(4600, 2100, time / seconds);
            // The falling line reaches zero at the clip's end, whatever is left of the burst. The
            // flutter deepens by a quarter per take, to 0.75 at a take of 2; beyond a depth of 1
            // the gain would turn negative.
            return air.Next() * Burst(time, attack: 0.012f, decay: seconds / 2) * (1 - time / seconds)
                * (1 + 0.25f * (take + 1) * Sine(time, hertz: 21));
        });
    });

    public static SoundClip Pump { get; } = Synthesis.Clip("pump", () => Loop(seconds: 1, peak: 0.25f, Pumping()));

    public static SoundClip PumpPuff { get; } = Synthesis.Clip("air_pumping", () => Puff(Pumping()));

    public static SoundClip ReleasePuff { get; } = Synthesis.Clip("air_release", () => Puff(Escaping()));

    /// <summary>
    /// The gate is given the clip's own length, so the two numbers have to change together.
    /// </summary>
    private static float[] Puff(Func<float, float> sound) =>
        Once(seconds: 0.4f, PuffPeak, time => sound(time) * Gate(time, length: 0.4f, edge: 0.1f));

    private static Func<float, float> Escaping()
    {
        var (high, low) = (new Noise(hertz: 5200, sharpness: 0.9f), new Noise(hertz: 1900, sharpness: 1.5f));
        return _ => high.Next() + 0.4f * low.Next();
    }

    private static Func<float, float> Pumping()
    {
        const float StrokesPerSecond = 47;
        var air = new Noise(hertz: 1300, sharpness: 0.8f);
        return time =>
        {
            // Time since the last stroke: at 0.05 s two strokes of about 0.0213 s have passed,
            // which leaves 0.0074 s. A whole number of strokes per second lets the one-second loop
            // end on a full stroke.
            var stroke = time % (1 / StrokesPerSecond);
            return Ring(stroke, hertz: 190, decay: 0.005f) + 0.5f * air.Next() * (0.3f + Decay(stroke, seconds: 0.006f));
        };
    }
}
