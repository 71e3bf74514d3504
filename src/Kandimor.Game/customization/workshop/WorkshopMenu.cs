using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Utilities;

namespace UI;

/// <summary>What the workshop's header does: leaving, the parts store, and renaming or selling the vehicle.</summary>
public sealed class WorkshopMenu : Component
{
    internal VehicleDataList _ownedVehicles = null!;
    internal Reference<int> _selectedVehicle = 0;
    internal Reference<bool> _unsavedChanges = false;
    internal Label _vehicleName = null!;
    internal SceneObject _discardDialog = null!;
    internal SceneObject _discardLiveryDialog = null!;
    internal UIVehicleRename _rename = null!;
    internal UIVehicleSaleConfirmation _sale = null!;
    internal Template _partsStore = null!;
    internal SceneLoader _exit = null!;

    private VehicleData? _vehicle;

    /// <summary>Asks first if anything is unsaved, of the cart if that is unbought and else of the livery.</summary>
    public void Back()
    {
        if (!_unsavedChanges.Value)
            Leave();
        else if (UIVehicleCust.Instance is { HasUnboughtChanges: false, UnsavedLiveryChanges: true })
            _discardLiveryDialog.Active = true;
        else
            _discardDialog.Active = true;
    }

    public void Leave() => UIVehicleCust.Transition(_exit.Load);

    public void OpenStore()
    {
        if (!UIInventoryArea.draggingItem)
            _partsStore.Instantiate().Get<UIOnlinePartsStore>().EnableMenu();
    }

    public void Rename()
    {
        if (_vehicle is null)
            return;

        _rename.mainUI.name.Text = _vehicle.Name;
        _rename.EnableUI(_vehicle.InstanceId, name => _vehicleName.Text = name);
    }

    /// <summary>The vehicle goes with the parts that it was saved with.</summary>
    public void Sell()
    {
        if (_vehicle is null)
            return;

        _sale.vehiclePrice = UIHomeManager.ResalePriceOf(_vehicle);
        (_sale.vehicleInstanceId, _sale.OnContinue) = (_vehicle.InstanceId, Leave);
        _sale.Object.Active = true;
    }

    protected override void OnStart()
    {
        _vehicle = _ownedVehicles.ElementAtOrDefault(_selectedVehicle.Value);
        _vehicleName.Text = _vehicle?.Name ?? "";
    }
}
