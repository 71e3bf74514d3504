/*
 * Holds the block's measurements as init-only data and derives the displacement from them on each
 * read, so the two cannot disagree.
 */
namespace Vorlanix.Vehicles;

/// <summary>The dimensions of an engine block.</summary>
public sealed class EngineSpecs : Asset
{
    public float RodsLength { get; init; }

    public int Cylinders { get; init; }

    public float Stroke { get; init; }

    public float Bore { get; init; }

    public float CompressionRatio { get; init; }

    public float VolumetricEfficiency { get; init; }

    public float Volume => Engine.Specs.Displacement(Bore, Stroke, Cylinders);
}
