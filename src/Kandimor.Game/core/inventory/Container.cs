/*
 * Wraps a public list of items; the second constructor copies the sequence into a new list, though
 * the item objects themselves stay shared.
 */
namespace Inventory;

/// <summary>A list of owned items.</summary>
public sealed class Container
{
    public List<ItemInstance> instances = [];

    public Container()
    {
    }

    public Container(IEnumerable<ItemInstance> instances) => this.instances = [.. instances];

    public int Count => instances.Count;

    public ItemInstance this[int index]
    {
        get => instances[index];
        set => instances[index] = value;
    }
}
