using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>Fuel that burns in the pipe.</summary>
public static class ExhaustClips
{
    private const int LimiterBangsPerSecond = 12;

    public static SoundClip[] Pops { get; } = Synthesis.Takes("pop", 5, take =>
        Once(seconds: 0.22f, peak: 0.6f, Bang(take, boomHertz: 120 + 17 * take, decay: 0.016f)));

    public static SoundClip[] ShiftBangs { get; } = Synthesis.Takes("shift", 3, take =>
        Once(seconds: 0.35f, peak: 0.65f, Bang(take, boomHertz: 72 + 11 * take, decay: 0.035f)));

    /// <summary>The stutter of an engine that is held against its limiter.</summary>
    public static SoundClip Limiter { get; } = Synthesis.Clip("limiter", () =>
    {
        var bang = Bang(seed: 9, boomHertz: 108, decay: 0.012f);
        return Loop(seconds: 1, peak: 0.35f, time => bang(time % (1f / LimiterBangsPerSecond)));
    });

    /// <summary>A crack, the pipe's boom and its slap off the road, all a little overdriven.</summary>
    private static Func<float, float> Bang(int seed, float boomHertz, float decay)
    {
        var (crack, body) = (new Noise(hertz: 2200, sharpness: 0.4f, seed), new Noise(hertz: 420, sharpness: 0.8f, seed));
        return time => MathF.Tanh(
            1.2f * crack.Next() * (Decay(time, decay / 3) + 0.15f * Decay(time - 0.023f, decay))
            + 1.3f * body.Next() * Decay(time, decay)
            + 1.6f * Ring(time, boomHertz, 1.4f * decay));
    }
}
