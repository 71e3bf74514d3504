using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>What is heard of other road users, and of the points.</summary>
public static class TrafficClips
{
    /// <summary>Air that swells as a vehicle comes level, and falls in pitch as it goes.</summary>
    public static SoundClip[] Whooshes { get; } = Synthesis.Takes("whoosh", 3, take =>
    {
        var (air, rumble) = (new Noise(hertz: 1500, sharpness: 0.7f, take), new Noise(hertz: 190, sharpness: 0.8f, take));
        return Once(seconds: 0.9f, peak: 0.3f, time =>
        {
            air.Hertz = Maths.SmoothStep(1700 + 200 * take, 520, time / 0.55f);
            var swell = Maths.SmoothStep(0, 1, time / 0.22f) * MathF.Min(MathF.Exp(1.3f - 6 * time), 1);
            return (air.Next() + 0.7f * rumble.Next()) * swell;
        });
    });

    /// <summary>A thud, panels that ring and a little glass.</summary>
    public static SoundClip Crash { get; } = Synthesis.Clip("crash", () =>
    {
        var (crunch, glass) = (new Noise(hertz: 900, sharpness: 0.6f), new Noise(hertz: 5200, sharpness: 3));
        return Once(seconds: 0.6f, peak: 0.6f, time =>
            1.4f * Ring(time, hertz: 68, decay: 0.07f) + 0.4f * Ring(time, hertz: 317, decay: 0.09f)
            + 0.3f * Ring(time, hertz: 563, decay: 0.06f) + crunch.Next() * Decay(time, seconds: 0.06f)
            + 0.2f * glass.Next() * Burst(time - 0.03f, attack: 0.02f, decay: 0.12f));
    });

    /// <summary>One rise and fall of a wail.</summary>
    public static SoundClip Siren { get; } = Synthesis.Clip("siren", () =>
    {
        var turns = 0.0;
        return Loop(seconds: 2, peak: 0.3f, time =>
        {
            turns += (950 + 320 * Sine(time, hertz: 0.5f)) * SampleSeconds;
            return MathF.Tanh(2.5f * (float)double.SinPi(2 * turns));
        });
    });

    /// <summary>Short enough to be started anew in every frame.</summary>
    public static SoundClip Count { get; } =
        Synthesis.Clip("count", () => Once(seconds: 0.014f, peak: 0.07f, time => Ring(time, hertz: 1760, decay: 0.004f)));
}
