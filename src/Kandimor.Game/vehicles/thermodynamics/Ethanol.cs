/*
 * Supplies fixed figures for an engine: 9 kg of air burns one kilogram, releasing 26.8 MJ.
 */
namespace Game.Vehicles;

/// <summary>Pure ethanol.</summary>
public readonly struct Ethanol : FuelBase
{
    public float AirFuelRatio => 9f;

    public float FuelConstant => 2.68e7f;
}
