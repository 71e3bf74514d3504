namespace Game.Vehicles;

/// <summary>Dry air as an ideal gas.</summary>
public static class Air
{
    /// <summary>J/(kg K).</summary>
    public const float GasConstant = 287.05f;

    public const float PascalsPerBar = 100_000f;

    private const float ZeroCelsius = 273.15f;

    public static float Kelvin(float celsius) => celsius + ZeroCelsius;
}
