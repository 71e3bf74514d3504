/*
 * Buys, sells and changes parts, vehicles and catalogue entries through the backend, and repeats
 * each success in the game's own state. Lists, names and the diamond balance change only in the
 * success callback and before the caller's own callback runs, so a failed call leaves them as they
 * were. A balance in the answer replaces the local one. Loose parts are in
 * GameManager.globalInventory and vehicles in _purchasedVehicles, where _selectedVehicle is an
 * index, so inserting or removing a vehicle must take care of it too.
 */
using System.Text.Json.Nodes;
using Inventory;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;

namespace Game.Managers;

public sealed partial class BackendManager
{
    private static string CatalogVersion => Instance._catalogVersion.Value;

    private static int Diamonds
    {
        get => Instance._diamonds.Value;
        set => Instance._diamonds.Value = value;
    }

    /// <summary>Buys one instance of each item and adds them to the loose parts.</summary>
    public static void PurchaseItemsNew(
        IEnumerable<Item> items, Action<List<ItemInstance>> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.Call<PurchasedItems>(
            GetCloudScriptRequest("PurchaseItemsNew", new { itemIds = items.Select(item => item.ID), CatalogVersion }),
            result =>
            {
                Diamonds = result.balance;
                // An answer without a list counts as nothing bought, and the callback then gets an
                // empty list, not null.
                List<ItemInstance> bought = [.. result.purchasedItems?.Select(item => item.ToInstance()) ?? []];
                GameManager.globalInventory.instances.AddRange(bought);
                resultCallback(bought);
            },
            errorCallback);

    public static void SellItemsNew(
        IEnumerable<ItemInstance> instances, int expectedPrice, Action resultCallback, Action<Errors> errorCallback)
    {
        // Read into an array before the call, so that the ids removed on success are the very ones
        // sent, even if the caller's sequence changes in between.
        var soldItemsInstanceIds = IdsOf(instances);
        ServerFunctions.Call<PurchasedItems>(
            GetCloudScriptRequest("SellItemsNew", new { soldItemsInstanceIds, CatalogVersion, expectedPrice }),
            result =>
            {
                Diamonds = result.balance;
                GameManager.globalInventory.instances.RemoveAll(instance => soldItemsInstanceIds.Contains(instance.instanceId));
                resultCallback();
            },
            errorCallback);
    }

    /// <summary>Buys one entry of the catalogue, such as an avatar, at the price that the player was shown.</summary>
    public static void DefaultPurchaseItem(string itemId, int price, Action successCallback, Action errorCallback) =>
        BackendClient.Send(
            new BuyItem(itemId, Prices.Diamonds, price, CatalogVersion),
            _ =>
            {
                // The answer is not read here, so the new balance is worked out from the price:
                // 500 diamonds less a price of 120 leaves 380.
                Diamonds -= price;
                successCallback();
            },
            _ => errorCallback());

    /// <summary>Buys a vehicle, which becomes the first of the list and the selected one.</summary>
    public void PurchaseVehicle(string vehicleId, string vehicleName, Action<VehicleData> resultCallback, Action errorCallback)
    {
        // Without settings no VehicleData can be built, so an unknown id is turned down before the
        // backend is asked to sell anything.
        if (Settings.Settings.GetVehicleByID(vehicleId) is not { } settings)
        {
            MainThread.Post(errorCallback);
            return;
        }

        ServerFunctions.CallRaw<BoughtVehicle>(
            GetCloudScriptRequest("PurchaseVehicle", new { vehicleId, vehicleName, CatalogVersion }),
            bought =>
            {
                var (id, parts) = (bought.instanceId, bought.Parts());
                var vehicle = new VehicleData(
                    id, vehicleName, isDrivable: true, settings, "", parts, previewGenerator: _vehiclePreviewGenerator);
                // Inserting at the front moves the other vehicles up by one, so an old index would
                // name a different vehicle. The selection is set after the insertion, when index 0
                // is already the new one.
                _purchasedVehicles.Insert(0, vehicle);
                _selectedVehicle.Value = 0;
                Diamonds = bought.balance;
                resultCallback(vehicle);
            },
            _ => errorCallback());
    }

    /// <summary>Sells a vehicle together with the parts that are on it.</summary>
    public void SellVehicle(string instanceId, Action resultCallback, Action errorCallback) =>
        ServerFunctions.CallRaw<VehicleSold>(
            GetCloudScriptRequest("SellVehicle", new { instanceId, CatalogVersion }),
            sold =>
            {
                // Reset before the removal, since a shorter list could leave the old index past
                // its end: with three vehicles and index 2, a sale leaves only 0 and 1.
                _selectedVehicle.Value = 0;
                if (OwnedVehicle(instanceId) is { } vehicle)
                    _purchasedVehicles.Remove(vehicle);
                Diamonds = sold.Balance;
                resultCallback();
            },
            failure =>
            {
                // The failure can be null, in which case there is nothing to log but the caller is
                // still told.
                if (failure is not null)
                    Log.Error(Protocol.Write(failure));
                errorCallback();
            });

    public void UpdateVehicleName(string instanceId, string name, Action? successCallback, Action errorCallback) =>
        ServerFunctions.CallRaw<object>(
            GetCloudScriptRequest("UpdateVehicleName", new { instanceId, name }),
            _ =>
            {
                // If the vehicle is no longer in the list, nothing is renamed here, yet the
                // callback runs because the backend has accepted the name.
                OwnedVehicle(instanceId)?.Name = name;
                successCallback?.Invoke();
            },
            _ => errorCallback());

    /// <summary>
    /// Pays for a change of parts and stores the record. The callback is given the parts that the backend kept.
    /// </summary>
    public void UpdateVehicleCustomization(
        string vehicleInstanceId,
        IEnumerable<ItemInstance> inventory,
        string customization,
        int expectedPrice,
        Action<List<ItemInstance>> success,
        Action<Errors> error)
    {
        // Copied because both the request and the success callback go through the parts; a lazy
        // sequence might give different ones the second time.
        List<ItemInstance> sent = [.. inventory];
        ServerFunctions.Call<VehicleCustUpdate>(
            GetCloudScriptRequest(
                "UpdateVehicleCustomizationNew",
                new { vehicleInstanceId, inventory = Protocol.Write(IdsOf(sent)), customization, CatalogVersion, expectedPrice }),
            result =>
            {
                // Picks from the sent instances those whose ids the answer names, in the order
                // sent: with a, b and c sent and c and a answered, a and c are kept.
                var kept = sent.FindAll(instance => result.inventory.Contains(instance.instanceId));
                // The vehicle gets a list of its own, so a caller that changes the one passed to
                // its callback does not change the vehicle.
                if (OwnedVehicle(vehicleInstanceId) is { } vehicle)
                    (vehicle.Inventory, vehicle.Customization) = ([.. kept], customization);
                Diamonds = result.balance;
                success(kept);
            },
            error);
    }

    private static string[] IdsOf(IEnumerable<ItemInstance> instances) => [.. instances.Select(instance => instance.instanceId)];

    private VehicleData? OwnedVehicle(string instanceId) =>
        _purchasedVehicles.FirstOrDefault(vehicle => vehicle.InstanceId == instanceId);

    /// <summary>
    /// The inventory stays a raw node, so that its shape cannot keep the id and balance from being
    /// read. If it is missing or not an array, there are no parts.
    /// </summary>
    private sealed record BoughtVehicle(string instanceId, int balance, JsonNode? inventory = null)
    {
        /// <summary>
        /// The vehicle is paid for by now, so an entry that cannot be read is skipped instead of failing the purchase.
        /// </summary>
        public IEnumerable<ItemInstance> Parts() => (inventory as JsonArray ?? [])
            .Select(entry => Protocol.TryRead<InventoryItem>(entry?.ToJsonString()))
            .Where(item => item is { instanceId: not "", itemId: not "" })
            .Select(item => item!.ToInstance());
    }
}
