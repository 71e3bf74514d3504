namespace UI;

/// <summary>The values of a vehicle's key state.</summary>
internal static class KeyPositions
{
    public const int Off = 0;
    public const int On = 1;
    public const int Start = 2;
}
