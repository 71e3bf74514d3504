/*
 * Synthesizes the whistle sample by sample when Clip is first read, then keeps it for later reads.
 */
namespace Kandimor.Content;

/// <summary>The long, falling whistle of someone who has just read a price tag.</summary>
internal static class AwedWhistle
{
    private const float Seconds = 1.3f;
    private const float VibratoHertz = 6;
    private const float VibratoDepth = 0.012f;

    private static readonly Curve Hertz = Curve.Smooth((0, 1100), (0.2f, 2100), (0.5f, 1750), (Seconds, 850));
    private static readonly Curve Loudness = Curve.Eased((0, 0), (0.12f, 0.22f), (0.8f, 0.18f), (Seconds, 0));

    public static SoundClip Clip => field ??= Synthesize();

    private static SoundClip Synthesize()
    {
        var samples = new float[(int)(Seconds * Mixer.SampleRate)];
        var cycle = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var vibrato = 1 + VibratoDepth * MathF.Sin(MathF.Tau * VibratoHertz * time);
            // Adds up the phase because the pitch changes all the time; multiplying the current
            // pitch by the time would bend it wrongly. The remainder keeps the number small, and
            // so precise. The vibrato moves 2100 Hz by about 25 either way.
            cycle = (cycle + Hertz.Evaluate(time) * vibrato / Mixer.SampleRate) % 1;
            samples[i] = Loudness.Evaluate(time) * MathF.Sin(MathF.Tau * cycle);
        }

        return new SoundClip(samples);
    }
}
