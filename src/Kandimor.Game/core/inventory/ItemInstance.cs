namespace Inventory;

/// <summary>One owned item.</summary>
public sealed class ItemInstance
{
    private const string NameKey = "name";

    public string instanceId = "";

    /// <summary>Null when the catalogue of this version of the game does not know the item.</summary>
    public Item? item;

    public Dictionary<string, string>? customData;

    public ItemInstance()
    {
    }

    public ItemInstance(string instanceId, string itemId, Dictionary<string, string>? customData = null)
        : this(instanceId, InventorySettings.GetItem(itemId), customData)
    {
    }

    public ItemInstance(string instanceId, Item? item, Dictionary<string, string>? customData = null)
    {
        this.instanceId = instanceId;
        this.item = item;
        this.customData = customData;
    }

    public string GetDisplayName() => customData?.GetValueOrDefault(NameKey) ?? item?.GetDisplayName() ?? "";
}
