using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Reports, whenever it is enabled, whether the selected owned vehicle can be driven.</summary>
public sealed class IsVehicleDrivable : Component
{
    internal SharedVariable<int> _selectedVehicle = null!;
    internal VehicleDataList _purchasedVehicles = null!;
    internal bool _carOnly = true;
    internal WiredEvent<bool> _isDrivable = new();

    public bool IsDrivable() =>
        _purchasedVehicles.ElementAtOrDefault(_selectedVehicle.Value) is { IsDrivable: true } vehicle
        && (!_carOnly || vehicle.Settings.VehicleType == VehicleSettings.VehicleTypes.Car);

    protected override void OnEnable() => _isDrivable.Invoke(IsDrivable());
}
