/*
 * Rebuilds the purchased vehicles from the owned items and the read-only data. It asks for that
 * data itself in ProcessRequest; without it, Execute reports the lack, returns false and leaves
 * the list as it was.
 */
using Game.Managers;
using Inventory;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Rebuilds the list of owned vehicles.</summary>
public sealed class VehiclesSubTask : InventoryTask.SubTask
{
    internal VehicleDataList _purchasedVehicles = null!;
    internal PreviewGenerator? _vehiclePreviewGenerator;

    /// <summary>The parts that a vehicle's record of instance ids names.</summary>
    public static List<ItemInstance> LoadInventoryData(IReadOnlyList<OwnedItem> inventory, string data) =>
        InventoryImport.FittedParts(inventory, data);

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.ReadOnlyData);

    public override bool Execute(Authentication auth, SignInResult loginResult, IReadOnlyList<OwnedItem> items)
    {
        if (loginResult.ReadOnlyData is not { } readOnlyData)
        {
            auth.UpdateStatus(InventoryTask.NoReadOnlyData);
            return false;
        }

        // The callback turns a vehicle's record of fitted parts into items, looked up in the same
        // inventory as the one passed here.
        InventoryImport.RebuildVehicles(
            _purchasedVehicles, items, readOnlyData, _vehiclePreviewGenerator, fitted => LoadInventoryData(items, fitted));
        return true;
    }
}
