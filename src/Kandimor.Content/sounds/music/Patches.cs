using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>The band: sine waves that bend one another's phase, and drums of falling tones and noise.</summary>
internal static class Patches
{
    /// <summary>Two voices a little apart that swell and linger.</summary>
    public static float[] Pad(float hertz, float seconds) => Once(seconds + 0.4f, 1, t =>
        Gate(t, seconds + 0.4f, 0.4f) * (Bent(t, hertz * 0.997f, 1, 0.9f) + Bent(t, hertz * 1.003f, 1, 1.1f)));

    /// <summary>Rich in overtones, so that a car's small speaker still carries it.</summary>
    public static float[] Bass(float hertz, float seconds) => Once(seconds, 1, t =>
        (0.6f + 0.4f * Decay(t, 0.12f)) * Bent(t, hertz, 1, 1.3f + 2 * Decay(t, 0.09f)));

    public static float[] Pluck(float hertz, float seconds) => Once(seconds + 0.2f, 1, t =>
        Decay(t, 0.09f) * Bent(t, hertz, 2, 1.4f * Decay(t, 0.05f)));

    /// <summary>A soft horn whose vibrato sets in on long notes.</summary>
    public static float[] Brass(float hertz, float seconds) => Once(seconds + 0.06f, 1, t =>
    {
        var wavering = t + Maths.Clamp01(2 * t - 0.3f) * 0.00016f * Sine(t, 5.4f);
        return Gate(t, seconds + 0.06f, 0.03f) * (0.7f + 0.3f * Decay(t, 0.3f))
            * Bent(wavering, hertz, 1, 0.9f + 0.9f * Burst(t, 0.04f, 0.4f));
    });

    /// <summary>An electric piano, with the ring of its tine.</summary>
    public static float[] Keys(float hertz, float seconds) => Once(seconds + 0.3f, 1, t =>
        Maths.Clamp01((seconds + 0.3f - t) / 0.3f)
        * (Decay(t, 0.9f) * Bent(t, hertz, 1, 1.3f * Decay(t, 0.3f)) + 0.12f * Ring(t, 7 * hertz, 0.04f)));

    /// <summary>Hollow, with odd overtones only.</summary>
    public static float[] Reed(float hertz, float seconds) => Once(seconds + 0.04f, 1, t =>
        Gate(t, seconds + 0.04f, 0.012f) * (0.6f + 0.4f * Decay(t, 0.15f)) * Bent(t, hertz, 2, 0.6f + 0.6f * Decay(t, 0.2f)));

    public static float[] Kick() =>
        Once(0.32f, 1, t => Decay(t, 0.11f) * float.SinPi(2 * (54 * t + 5.5f * (1 - Decay(t, 0.02f)))));

    public static float[] Snare()
    {
        var wires = new Noise(3200, 0.6f);
        return Once(0.35f, 1, t => Ring(t, 196, 0.05f) + wires.Next() * (Decay(t, 0.04f) + 0.3f * Decay(t, 0.12f)));
    }

    public static float[] Hat() => Cymbal(0.1f, 0.02f);

    public static float[] Crash() => Cymbal(1.8f, 0.4f);

    private static float[] Cymbal(float seconds, float decay)
    {
        var metal = new Noise(8500, 1.2f);
        return Once(seconds, 1, t => metal.Next() * Decay(t, decay));
    }

    /// <summary>A sine whose phase another, at a multiple of its pitch, bends by so many radians.</summary>
    private static float Bent(float time, float hertz, int multiple, float depth) =>
        float.SinPi(2 * hertz * time + depth / MathF.PI * Sine(time, multiple * hertz));
}
