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

    /// <summary>The work that fills this asset, which its first reader does.</summary>
    internal Lazy<EngineGranularDataSO>? _authoring;

    /// <summary>A new record that shares this asset's arrays.</summary>
    public EngineGranularData GetData()
    {
        _ = _authoring?.Value;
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
