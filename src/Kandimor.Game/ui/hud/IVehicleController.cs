using Game.Vehicles;

namespace UI;

/// <summary>An element of the car's HUD, which the hub above it tells what car is driven.</summary>
public interface IVehicleController
{
    void SetController(VehicleController controller)
    {
    }

    void SetTarget(CarBehavior? vehicle);
}
