namespace Kandimor.Shared.Backend;

/// <summary>What an owned vehicle may be called.</summary>
public static class VehicleNames
{
    public const int MaxLength = 40;

    public static bool IsValid(string name) => name.Length <= MaxLength && !name.Any(char.IsControl);
}
