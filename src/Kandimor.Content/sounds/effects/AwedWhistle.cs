/*
 * Draws a single sine along a curve of pitch and a curve of loudness, both of which end with the
 * clip.
 */
namespace Kandimor.Content.Sounds;

/// <summary>The long, falling whistle of someone who has just read a price tag.</summary>
internal static class AwedWhistle
{
    private const float Seconds = 1.3f;
    private const float VibratoHertz = 6;
    private const float VibratoDepth = 0.012f;

    private static readonly Curve Hertz = Curve.Smooth((0, 1100), (0.2f, 2100), (0.5f, 1750), (Seconds, 850));
    private static readonly Curve Loudness = Curve.Eased((0, 0), (0.12f, 1), (0.8f, 0.8f), (Seconds, 0));

    public static SoundClip Clip { get; } = Synthesis.Clip("awed_whistle", () =>
    {
        var cycle = 0f;
        return Signal.Once(Seconds, peak: 0.22f, time =>
        {
            var vibrato = 1 + VibratoDepth * Signal.Sine(time, VibratoHertz);
            // Phase is summed sample by sample, as multiplying time by a changing pitch would bend
            // the tone wrongly. It therefore needs calls in order, one per sample.
            cycle = (cycle + Hertz.Evaluate(time) * vibrato * Signal.SampleSeconds) % 1;
            return Loudness.Evaluate(time) * MathF.Sin(MathF.Tau * cycle);
        });
    });
}
