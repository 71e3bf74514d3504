/*
 * Supplies the air-to-fuel mass ratio and the joules per kilogram for EngineMath.Power.
 */
namespace Game.Vehicles;

/// <summary>Road diesel.</summary>
public readonly struct Diesel : FuelBase
{
    public float AirFuelRatio => 14.6f;

    public float FuelConstant => 4.48e7f;
}
