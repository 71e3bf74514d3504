namespace Inventory;

/// <summary>A hand-picked list of items for a screen to show.</summary>
public sealed class ItemCollection : Asset
{
    public Item[] items = [];
}
