using static GranularEngine.EngineGranularData;

namespace Kandimor.Content.Sounds;

/// <summary>Runs an engine up through its revs, one cycle at each speed, and cuts the run into grains.</summary>
internal static class GrainRecorder
{
    /// <summary>Fewer grains, or a longer overlap, pull the pitch audibly off.</summary>
    private const int GrainCount = 256;
    private const int Overlap = 16;

    /// <summary>Cycles that are thrown away while the exhaust begins to ring.</summary>
    private const int WarmUpCycles = 2;

    private static readonly (float Idle, float Top) OnLoadLevel = (0.13f, 0.22f);
    private static readonly (float Idle, float Top) OffLoadLevel = (0.07f, 0.11f);

    /// <summary>
    /// Grains are large, so they are made only for an engine that is heard: when either set is first read, on two threads.
    /// </summary>
    public static (EngineGranularDataSO OnLoad, EngineGranularDataSO OffLoad) Record(EngineCharacter character)
    {
        var onLoad = new EngineGranularDataSO { AssetName = $"{character.Name}_on_load" };
        var offLoad = new EngineGranularDataSO { AssetName = $"{character.Name}_off_load" };
        var recording = new Lazy<ParallelLoopResult>(() =>
            Parallel.ForEach([onLoad, offLoad], asset => Fill(asset, character, asset == onLoad)));
        onLoad._fill = offLoad._fill = () => _ = recording.Value;
        return (onLoad, offLoad);
    }

    private static void Fill(EngineGranularDataSO asset, EngineCharacter character, bool onLoad)
    {
        var (idle, top) = (character.IdleRpm, character.MaxRpm);
        int[] table = [.. Enumerable.Range(idle, top - idle).Select(rpm => GrainOf(rpm, idle, top))];
        asset.ApplyValues(Mixer.SampleRate, character.Cylinders, Overlap, idle, top, table, Grains(character, onLoad));
    }

    private static int GrainOf(float rpm, float idle, float top) =>
        Maths.RoundToInt((GrainCount - 1) * MathF.Log(rpm / idle, top / idle));

    /// <summary>The speeds are spaced geometrically, so that neighbours are the same interval apart all the way up.</summary>
    private static int CycleSamples(int grain, float idle, float top)
    {
        var rpm = idle * MathF.Pow(top / idle, grain / (GrainCount - 1f));
        return Maths.RoundToInt(GranularSignalGenerator.CycleSamplesTimesRpm / rpm);
    }

    private static GrainSamples[] Grains(EngineCharacter character, bool onLoad)
    {
        var model = new EngineModel(character, onLoad);
        var level = onLoad ? OnLoadLevel : OffLoadLevel;
        var (before, cycle) = (Array.Empty<float>(), Array.Empty<float>());
        var grains = new GrainSamples[GrainCount];
        for (var grain = -WarmUpCycles - 1; grain < GrainCount; grain++)
        {
            var after = RunCycle(model, CycleSamples(grain + 1, character.IdleRpm, character.MaxRpm));
            if (grain >= 0)
            {
                var rms = float.Lerp(level.Idle, level.Top, grain / (GrainCount - 1f));
                grains[grain] = Shape([.. before.AsSpan(^Overlap), .. cycle, .. after.AsSpan(0, Overlap)], rms);
            }

            (before, cycle) = (cycle, after);
        }

        return grains;
    }

    private static float[] RunCycle(EngineModel model, int length)
    {
        var samples = new float[length];
        for (var i = 0; i < length; i++)
            samples[i] = model.Next(GranularSignalGenerator.CycleSamplesTimesRpm / length);
        return samples;
    }

    /// <summary>Sets the grain's level and bakes in its fades, which add up to 1 with those of any other grain.</summary>
    private static GrainSamples Shape(float[] samples, float rms)
    {
        var energy = 0f;
        foreach (var sample in samples)
            energy += sample * sample;

        var gain = rms / MathF.Sqrt(energy / samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * MathF.Min(1, Math.Min(i, samples.Length - i) / (2f * Overlap));
        return new GrainSamples(samples);
    }
}
