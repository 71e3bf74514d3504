namespace Vorlanix.Inventory;

/// <summary>An inventory that belongs to no object.</summary>
public sealed class ScriptableInventory : Asset, IInventory
{
    internal Dictionary<string, Item> _instances = [];

    public IDictionary<string, Item> Instances => _instances;
}
