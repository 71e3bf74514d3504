using Game.Settings.Internal;

namespace Inventory;

/// <summary>The catalogue of items.</summary>
public sealed class InventorySettings : ScriptableObjectSingleton<InventorySettings>
{
    public Item[] allItems = [];

    private Dictionary<string, Item>? itemsList;

    public static Item? GetItem(string? id)
    {
        var catalogue = instance;
        catalogue.itemsList ??= catalogue.allItems.ToDictionary(item => item.ID);
        return id is null ? null : catalogue.itemsList.GetValueOrDefault(id);
    }

    /// <summary>The items whose id or one of whose tags is among the keys, in catalogue order.</summary>
    public static Item[] FindItems(string[] keys) => Array.FindAll(instance.allItems, item => item.Matches(keys));

    /// <summary>The items of the given types or of types derived from them, in catalogue order.</summary>
    public static Item[] FindItems(Type[] types) => Array.FindAll(instance.allItems, item => item.IsAnyOf(types));
}
