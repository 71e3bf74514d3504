/// <summary>Cuts a recording into grains at its quiet samples.</summary>
public static class GrainCutter
{
    /// <summary>
    /// Grains of about <paramref name="length"/> samples, fading in and out over <paramref name="envelope"/> samples.
    /// </summary>
    public static float[][] Cut(ReadOnlySpan<float> recording, int length, int envelope, float quietLevel)
    {
        // Works on a copy, because FindCuts silences samples around each cut and the caller's
        // recording must stay as it was.
        var samples = recording.ToArray();
        var cuts = FindCuts(samples, Math.Max(length, 1), quietLevel);
        var grains = new float[cuts.Count][];
        for (var k = 0; k < cuts.Count - 1; k++)
            grains[k] = Faded(samples[cuts[k]..cuts[k + 1]], envelope);

        // A tail shorter than half of length plus envelope starts from the previous cut instead:
        // with 100 and 20, a tail under 60 samples does, so the last two grains share samples.
        var lastIsShort = cuts.Count > 1 && samples.Length - cuts[^1] < (length + envelope) / 2;
        grains[^1] = Faded(samples[cuts[lastIsShort ? ^2 : ^1]..], envelope);
        return grains;
    }

    private static List<int> FindCuts(float[] samples, int length, float quietLevel)
    {
        List<int> cuts = [0];
        for (var candidate = length; candidate < samples.Length; candidate = cuts[^1] + length)
        {
            // Searches backwards over less than half a length, so cuts always move forward. If no
            // sample is quiet, the default of 0 cuts at the candidate itself.
            var back = Enumerable.Range(0, length / 2).FirstOrDefault(i => MathF.Abs(samples[candidate - i]) < quietLevel);
            var cut = candidate - back;
            samples[cut] = 0;
            samples[cut - 1] /= 2;
            samples[Math.Min(cut + 1, samples.Length - 1)] /= 2;
            cuts.Add(cut);
        }

        return cuts;
    }

    private static float[] Faded(float[] grain, float envelope)
    {
        // An envelope of zero skips the loop, which avoids dividing by it. With 4, the gains start
        // 0, 0.25, 0.5 and the last sample keeps 0.25.
        for (var j = 0; envelope > 0 && j < grain.Length; j++)
            grain[j] *= Maths.Clamp01(j / envelope) * Maths.Clamp01((grain.Length - j) / envelope);
        return grain;
    }
}
