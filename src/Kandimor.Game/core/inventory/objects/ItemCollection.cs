/*
 * Wraps an array as a read-only list; an index outside 0 to Count - 1 throws.
 */
using System.Collections;

namespace Vorlanix.Inventory;

/// <summary>An ordered list of items.</summary>
public sealed class ItemCollection : Asset, IReadOnlyList<Item>
{
    internal Item[] _items = [];

    public int Count => _items.Length;

    public Item this[int index] => _items[index];

    /// <summary>
    /// An array's own GetEnumerator is untyped, hence AsEnumerable.
    /// </summary>
    public IEnumerator<Item> GetEnumerator() => _items.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
