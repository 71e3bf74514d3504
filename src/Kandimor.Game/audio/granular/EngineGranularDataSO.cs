using GranularEngine;
using static GranularEngine.EngineGranularData;

/// <summary>The grains of one engine, on load or off it.</summary>
public sealed class EngineGranularDataSO : Asset
{
    internal int frequency;
    internal int cylinderCount;
    internal int grainsOverlap;
    internal int minRpm;
    internal int maxRpm;
    internal int[] grainsIndexes = null!;
    internal GrainSamples[] grains = null!;

    /// <summary>For grains that are made on demand: returns once this asset has its values.</summary>
    internal Action? _fill;

    /// <summary>A new record that shares this asset's arrays.</summary>
    public EngineGranularData GetData()
    {
        _fill?.Invoke();
        return new EngineGranularData(frequency, cylinderCount, grainsOverlap, minRpm, maxRpm, grainsIndexes, grains);
    }

    public void ApplyValues(
        int frequency, int cylinderCount, int grainsOverlap, int minRpm, int maxRpm, int[] grainsIndexes, GrainSamples[] grains)
    {
        (this.frequency, this.cylinderCount, this.grainsOverlap) = (frequency, cylinderCount, grainsOverlap);
        (this.minRpm, this.maxRpm) = (minRpm, maxRpm);
        (this.grainsIndexes, this.grains) = (grainsIndexes, grains);
    }
}
