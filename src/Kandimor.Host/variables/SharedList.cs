/*
 * Wraps a List and tells listeners about additions, removals and clearing. Add goes through Insert
 * and Remove through RemoveAt, so each of those events is raised in one place. Handlers run inside
 * the call and find the list already changed.
 */
using System.Collections;

namespace Kandimor.Host.Variables;

/// <summary>A list that components share as an asset; its events are raised after the change.</summary>
public class SharedList<T> : Asset, IReadOnlyList<T>
{
    private readonly List<T> _items = [];

    public SharedEvent<T> Added { get; init; } = new();

    public SharedEvent<T> Removed { get; init; } = new();

    public SharedEvent Cleared { get; } = new();

    public int Count => _items.Count;

    /// <summary>Setting an item raises no event.</summary>
    public T this[int index]
    {
        get => _items[index];
        set => _items[index] = value;
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        Added.Raise(item);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Read before the removal, because Removed passes on the item itself and not its index.
        var item = _items[index];
        _items.RemoveAt(index);
        Removed.Raise(item);
    }

    /// <summary>
    /// Raises Cleared alone, even on an empty list; Removed is not raised for the items dropped.
    /// </summary>
    public virtual void Clear()
    {
        _items.Clear();
        Cleared.Raise();
    }

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
