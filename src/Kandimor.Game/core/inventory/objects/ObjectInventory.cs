namespace Vorlanix.Inventory;

/// <summary>The items that an object carries.</summary>
public sealed class ObjectInventory : Component, IInventory
{
    internal Dictionary<string, Item> _instances = [];

    public IDictionary<string, Item> Instances => _instances;
}
