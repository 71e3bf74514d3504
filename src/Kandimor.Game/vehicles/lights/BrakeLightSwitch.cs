using Vorlanix.Vehicles;

namespace Game.Vehicles;

/// <summary>Works the brake lamps of a vehicle that, unlike a car, does not announce its braking.</summary>
public sealed class BrakeLightSwitch : Component
{
    internal BasicVehicleBahavior _vehicle = null!;
    internal LightsController _lights = null!;

    protected override void OnFrame() => _lights.UpdateBrakeLights(_vehicle.BrakeRatio);
}
