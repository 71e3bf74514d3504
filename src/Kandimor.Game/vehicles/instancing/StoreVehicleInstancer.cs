using Game.Settings;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds a vehicle as the shop sells it, with its stock items.</summary>
public sealed class StoreVehicleInstancer : VehicleInstancer
{
    internal Reference<string> _vehicleId = new("");

    public string VehicleId { get => _vehicleId.Value; set => _vehicleId.Value = value; }

    public override Routine Instantiate(Action<SceneObject>? onFinished = null)
    {
        var entry = EntryOf(VehicleId, Settings.vehicles);
        return Build(entry, vehicle => ManagerOf(vehicle).LoadCustomization(entry.inventory, ""), onFinished);
    }
}
