namespace Kandimor.Content.Sounds;

/// <summary>The vocabulary of sound recipes: a sound is a function of the time in seconds.</summary>
internal static class Signal
{
    public const float SampleSeconds = 1f / Mixer.SampleRate;

    private const int FadeInSamples = 24;
    private const int FadeOutSamples = 882;
    private const int SeamSamples = 441;

    /// <summary>A sound that begins and ends at zero and peaks at the given level.</summary>
    public static float[] Once(float seconds, float peak, Func<float, float> sampleAt)
    {
        var samples = Render(SamplesIn(seconds), sampleAt);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min(i / (float)FadeInSamples, (samples.Length - 1f - i) / FadeOutSamples));
        return Normalized(samples, peak);
    }

    /// <summary>
    /// A loop whose continuation is blended into its beginning. Its tones should fit it a whole number of times.
    /// </summary>
    public static float[] Loop(float seconds, float peak, Func<float, float> sampleAt)
    {
        var length = SamplesIn(seconds);
        var samples = Render(length + SeamSamples, sampleAt);
        for (var i = 0; i < SeamSamples; i++)
            samples[i] = float.Lerp(samples[length + i], samples[i], i / (float)SeamSamples);
        return Normalized(samples[..length], peak);
    }

    public static float Sine(float time, float hertz) => float.SinPi(2 * hertz * time);

    /// <summary>0 before time 0, then falling from 1 with the given time constant.</summary>
    public static float Decay(float time, float seconds) => time < 0 ? 0 : MathF.Exp(-time / seconds);

    /// <summary>A swell that dies away.</summary>
    public static float Burst(float time, float attack, float decay) => Maths.Clamp01(time / attack) * Decay(time, decay);

    /// <summary>One mode of something struck at time 0.</summary>
    public static float Ring(float time, float hertz, float decay) => Decay(time, decay) * Sine(time, hertz);

    /// <summary>Rises from 0 at time 0, holds 1, and is back at 0 after its length.</summary>
    public static float Gate(float time, float length, float edge) => Maths.Clamp01(MathF.Min(time, length - time) / edge);

    private static int SamplesIn(float seconds) => Maths.RoundToInt(seconds * Mixer.SampleRate);

    private static float[] Render(int length, Func<float, float> sampleAt)
    {
        var samples = new float[length];
        for (var i = 0; i < length; i++)
            samples[i] = sampleAt(i * SampleSeconds);
        return samples;
    }

    private static float[] Normalized(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        var gain = peak / loudest;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
