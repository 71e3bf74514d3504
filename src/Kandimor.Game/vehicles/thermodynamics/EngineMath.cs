namespace Game.Vehicles;

/// <summary>A four-stroke engine as an air pump that burns all the fuel its air allows.</summary>
/// <param name="displacement">Cubic metres.</param>
public struct EngineMath(float displacement, float rpm, float volumetricEfficiency, float thermalEfficiency)
{
    /// <summary>kg/m³ at 30 °C and sea level.</summary>
    private const float AmbientAirDensity = 1.1643982f;

    /// <summary>Sixty seconds a minute, times the two turns in which the engine draws its displacement once.</summary>
    private const float RpmPerIntakePerSecond = 120f;

    private static readonly FuelBase DefaultFuel = new Gasoline();

    public FuelBase fuel = DefaultFuel;
    public float displacement = displacement;
    public float rpm = rpm;
    public float volumetricEfficiency = volumetricEfficiency;
    public float thermalEfficiency = thermalEfficiency;

    /// <summary>kg/m³ at a pressure in bar and a temperature in °C.</summary>
    public static float AirDensity(float pressure, float temperature) =>
        pressure * Air.PascalsPerBar / (Air.Kelvin(temperature) * Air.GasConstant);

    /// <summary>m³/s.</summary>
    public readonly float VolumetricFlowRate() => displacement * rpm * volumetricEfficiency / RpmPerIntakePerSecond;

    /// <summary>kg/s.</summary>
    public readonly float MassFlowRate() => VolumetricFlowRate() * AmbientAirDensity;

    public readonly float AirFuelRatio() => fuel.AirFuelRatio;

    public readonly float FuelConstant() => fuel.FuelConstant;

    /// <summary>Watts, breathing unaided.</summary>
    public readonly float Power() => Power(MassFlowRate());

    /// <summary>Watts from a given air flow in kg/s.</summary>
    public readonly float Power(float airMassFlow) => thermalEfficiency * FuelConstant() * airMassFlow / AirFuelRatio();

    /// <summary>N m from watts.</summary>
    public readonly float Torque(float power) => power * 60f / (rpm * MathF.Tau);
}
