/*
 * Supplies fixed figures for an engine: 14.7 kg of air burns one kilogram, releasing 43 MJ.
 */
namespace Game.Vehicles;

/// <summary>Pump petrol.</summary>
public readonly struct Gasoline : FuelBase
{
    public float AirFuelRatio => 14.7f;

    public float FuelConstant => 4.3e7f;
}
