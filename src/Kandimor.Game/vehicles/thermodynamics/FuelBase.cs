namespace Game.Vehicles;

/// <summary>What an engine needs to know of the fuel it burns.</summary>
public interface FuelBase
{
    /// <summary>Kilograms of air that burn one kilogram of fuel.</summary>
    float AirFuelRatio { get; }

    /// <summary>Heat of combustion, J/kg.</summary>
    float FuelConstant { get; }
}
