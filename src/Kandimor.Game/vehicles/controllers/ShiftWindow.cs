using static Game.Vehicles.CarController;

namespace Game.Vehicles;

/// <summary>The engine speeds around the power peak at which a shift is good, and those at which it is perfect.</summary>
public readonly record struct ShiftWindow(float GoodMin, float GoodMax, float NiceMin, float NiceMax)
{
    private const float GoodReach = 1000;
    private const float NiceReach = 300;

    public static ShiftWindow Around(float peakRpm, float maxRpm)
    {
        var centre = MathF.Min(peakRpm, maxRpm - NiceReach);
        return new(centre - GoodReach, MathF.Min(centre + GoodReach, maxRpm), centre - NiceReach, centre + NiceReach);
    }

    public static ShiftWindow Of(LandVehicleBehavior vehicle) => Around(vehicle.GetPowerCurve().peakRpm, vehicle.MaxEngineRpm);

    public ShifitingQualities Grade(float rpm) =>
        rpm >= NiceMin && rpm <= NiceMax ? ShifitingQualities.Perfect
        : rpm >= GoodMin && rpm <= GoodMax ? ShifitingQualities.Good
        : ShifitingQualities.Bad;

    /// <summary>How many rpm lie between an engine speed and the perfect range; 0 inside it.</summary>
    public float Miss(float rpm) => MathF.Abs(rpm - Maths.Clamp(rpm, NiceMin, NiceMax));
}
