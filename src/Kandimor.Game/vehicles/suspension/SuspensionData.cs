namespace Vorlanix.Vehicles.Mods;

/// <summary>The ride height at both ends of a vehicle: 1 is stock and 0 fully lowered.</summary>
public record struct SuspensionData(float frontHeight, float rearHeight)
{
    public override readonly int GetHashCode() => unchecked(8993 + 23 * frontHeight.GetHashCode() + rearHeight.GetHashCode());
}
