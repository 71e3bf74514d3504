namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds the owned vehicle that the player has selected.</summary>
public class PlayerVehicleInstancer : VehicleInstancer
{
    internal VehicleDataList? _purchasedVehicles;
    internal SharedVariable<int> _selectedVehicle = null!;

    /// <summary>Whether the vehicle gets its stored mods, and stores every change to them.</summary>
    internal bool _keepsMods = true;

    public override bool IsValid => Selected is not null;

    private VehicleData? Selected => _purchasedVehicles?.ElementAtOrDefault(_selectedVehicle.Value);

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null) =>
        Selected is { } owned ? Build(owned.Settings, vehicle => Load(vehicle, owned), onFinished) : null;

    private void Load(SceneObject vehicle, VehicleData owned)
    {
        ManagerOf(vehicle).LoadCustomization(owned.Inventory, owned.Customization);
        vehicle.Add(new InstanceId { Id = owned.InstanceId });
        if (_keepsMods)
            VehicleUtilities.ConfigureMods(vehicle.With(new Vorlanix.Mods.ModSave()), owned);
    }
}
