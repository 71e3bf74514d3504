using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Reports, when it starts, whether the selected owned vehicle is of a type; any type will do for None.</summary>
public sealed class HasVehicle : Component
{
    internal Reference<int> _selectedVehicle = new();
    internal VehicleDataList _purchasedVehicles = null!;
    internal VehicleSettings.VehicleTypes _type;
    internal WiredEvent<bool> _onEvent = new();

    protected override void OnStart() => _onEvent.Invoke(
        _purchasedVehicles.ElementAtOrDefault(_selectedVehicle.Value) is { } vehicle
        && (_type == VehicleSettings.VehicleTypes.None || vehicle.Settings.VehicleType == _type));
}
