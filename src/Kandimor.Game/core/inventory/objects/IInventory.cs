namespace Vorlanix.Inventory;

/// <summary>Something that holds items, each under its instance id.</summary>
public interface IInventory
{
    IDictionary<string, Item> Instances { get; }
}
