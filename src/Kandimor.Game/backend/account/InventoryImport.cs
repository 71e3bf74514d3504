using Inventory;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;
using static Game.Settings.Settings;

namespace Game.Managers;

/// <summary>Turns the backend's inventory into the game's parts, vehicles and avatars, for both ways of logging in.</summary>
internal static class InventoryImport
{
    /// <summary>The parts that are on no vehicle and in no other list.</summary>
    public static Container LooseParts(IEnumerable<OwnedItem> inventory, IReadOnlyDictionary<string, string> readOnlyData)
    {
        var inUse = InventoryKeys.InUse(readOnlyData);
        return new Container(inventory.Where(item => item.IsPart && !inUse.Contains(item.InstanceId)).Select(ToInstance));
    }

    /// <summary>The instances that a JSON list of ids names, in its order and without those that are gone.</summary>
    public static List<ItemInstance> FittedParts(IReadOnlyList<OwnedItem> inventory, string list) =>
    [
        .. InventoryKeys.ReadList(list)
            .Select(id => inventory.FirstOrDefault(item => item.InstanceId == id))
            .OfType<OwnedItem>()
            .Select(ToInstance),
    ];

    /// <inheritdoc cref="FittedParts(IReadOnlyList{OwnedItem}, string)"/>
    public static List<ItemInstance> FittedParts(IReadOnlyDictionary<string, OwnedItem> inventory, string list) =>
        [.. InventoryKeys.ReadList(list).Select(inventory.GetValueOrDefault).OfType<OwnedItem>().Select(ToInstance)];

    /// <summary>The instances by instance id; of two with one id, the first.</summary>
    public static Dictionary<string, OwnedItem> ByInstanceId(IEnumerable<OwnedItem> inventory)
    {
        var byId = new Dictionary<string, OwnedItem>();
        foreach (var item in inventory)
            byId.TryAdd(item.InstanceId, item);
        return byId;
    }

    /// <param name="fittedParts">The parts that a vehicle's record of instance ids names.</param>
    public static void RebuildVehicles(
        VehicleDataList owned,
        IReadOnlyList<OwnedItem> inventory,
        IReadOnlyDictionary<string, string> readOnlyData,
        PreviewGenerator? previews,
        Func<string, List<ItemInstance>> fittedParts)
    {
        owned.Clear();
        foreach (var item in inventory.Where(item => item.IsVehicle))
        {
            if (GetVehicleByID(item.ItemId) is not { } settings)
            {
                Log.Error($"This vehicle does not exist in the settings, something is wrong. vehicleId: {item.ItemId}");
            }
            else if (readOnlyData.TryGetValue(InventoryKeys.Fitted(item.InstanceId), out var fitted))
            {
                owned.Add(new VehicleData(
                    item.InstanceId,
                    item.CustomData?.GetValueOrDefault(InventoryKeys.Name) ?? "",
                    isDrivable: true,
                    settings,
                    readOnlyData.GetValueOrDefault(InventoryKeys.Customization(item.InstanceId), ""),
                    fittedParts(fitted),
                    previewGenerator: previews));
            }
        }
    }

    public static void ReleaseCharacters(IReadOnlyList<OwnedItem> inventory)
    {
        foreach (var character in characters)
            character.Released = inventory.Any(item => item.ItemId == character.uniqueId);
    }

    public static void SetAdsFree(SharedVariable<bool> adsFree, IEnumerable<OwnedItem> inventory)
    {
        adsFree.Value = inventory.Any(item => item.ItemId == InventoryKeys.AdsFree);
        if (adsFree.Value)
            Log.Info("Ads free!");
    }

    private static ItemInstance ToInstance(OwnedItem item) => new(item.InstanceId, item.ItemId, item.CustomData);
}
