/*
 * Writes catalogue prices onto the items, characters and vehicles already loaded in the game,
 * matching them by id. Index turns the entries into the dictionary that the three pricing methods
 * take, so it comes first. Items and characters keep their own prices where the catalogue has
 * none, while vehicles fall back to zero. A vehicle's bundle also decides its parts price and its
 * stock inventory.
 */
using Inventory;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;
using static Game.Settings.Settings;

namespace Game.Managers;

/// <summary>Copies the backend's prices and stock lists onto the game's assets, for both ways of logging in.</summary>
internal static class CatalogueImport
{
    /// <summary>
    /// Throws if two entries share an id.
    /// </summary>
    public static Dictionary<string, CatalogueEntry> Index(IEnumerable<CatalogueEntry> catalog) =>
        catalog.ToDictionary(entry => entry.ItemId);

    public static void PriceItems(IReadOnlyDictionary<string, CatalogueEntry> catalog)
    {
        foreach (var item in InventorySettings.instance.allItems)
        {
            var entry = catalog.GetValueOrDefault(item.ID);
            // Fitting prices sit in the entry's custom data. Each of the three prices falls back
            // by itself, so an entry may set only some.
            var fitting = Protocol.TryRead<FittingPrices>(entry?.CustomData);
            item.Price = entry?.DiamondPrice ?? item.Price;
            item.InstallPrice = fitting?.InstallPrice ?? item.InstallPrice;
            item.UninstallPrice = fitting?.UninstallPrice ?? item.UninstallPrice;
        }
    }

    public static void PriceCharacters(IReadOnlyDictionary<string, CatalogueEntry> catalog)
    {
        foreach (var character in characters)
            character.price = catalog.GetValueOrDefault(character.uniqueId)?.DiamondPrice ?? character.price;
    }

    public static void PriceVehicles(IReadOnlyDictionary<string, CatalogueEntry> catalog)
    {
        foreach (var vehicle in vehicles)
        {
            if (!catalog.TryGetValue(vehicle.Id, out var entry))
            {
                // The body price and inventory of a vehicle not in the catalogue stay as they
                // were.
                vehicle.priceDiamonds = vehicle.partsPriceDiamonds = 0;
                continue;
            }

            vehicle.bodyPriceDiamonds = entry.DiamondPrice ?? 0;
            // Parts without an entry or price count as 0: a body of 500 with parts at 100, none
            // and 50 gives 150 for parts and 650 in total.
            vehicle.partsPriceDiamonds = entry.Bundle?.ItemIds.Sum(id => catalog.GetValueOrDefault(id)?.DiamondPrice ?? 0) ?? 0;
            vehicle.priceDiamonds = vehicle.bodyPriceDiamonds + vehicle.partsPriceDiamonds;
            // A vehicle sold without a bundle keeps its inventory.
            if (entry.Bundle is { } bundle)
                vehicle.inventory = [.. StockItems(vehicle, bundle)];
        }
    }

    private static IEnumerable<Item> StockItems(VehicleSettings vehicle, Bundle bundle)
    {
        foreach (var id in bundle.ItemIds)
        {
            // An id unknown to the game is logged and left out of the inventory, though its price
            // still counts in the parts sum.
            if (InventorySettings.GetItem(id) is { } item)
                yield return item;
            else
                Log.Error($"Item:{id} missing for vehicle:{vehicle.Id}");
        }
    }
}
