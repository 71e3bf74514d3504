using Kandimor.Shared.Catalogue;

namespace Game.Vehicles;

/// <summary>A gearbox with its final drive.</summary>
public sealed class Transmission : CarComponent
{
    private const float WeightPerGear = 22;

    /// <summary>The final-drive ratio.</summary>
    public float differencial = 4;

    /// <summary>The forward ratios, first gear first.</summary>
    public float[] relations = [3.45f, 1.94f, 1.29f, 0.97f, 0.80f];

    public float shiftingDuration = 1;

    public int GearCount => relations.Length;

    public override float Volume => Fitting.GearboxRoom(GearCount);
    public override float Weight => WeightPerGear * GearCount;

    /// <summary>The ratio of a forward gear, counted from 1; 0 for neutral.</summary>
    public float GetGearRelation(int gear)
    {
        if (gear < 0 || gear > GearCount)
            throw new ArgumentException("\"gear\" is out of length.");
        return gear == 0 ? 0 : relations[gear - 1];
    }
}
