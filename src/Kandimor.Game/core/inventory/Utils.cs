namespace Inventory;

/// <summary>Searches over owned items. All keep the given order, and an instance without an item matches nothing.</summary>
public static class Utils
{
    public static ItemInstance[] FindItems(IEnumerable<ItemInstance> instances, string[] keys) =>
        [.. instances.Where(instance => IsItemAllowed(instance.item, keys))];

    public static ItemInstance[] FindItems(IEnumerable<ItemInstance> instances, Type[] types) =>
        [.. instances.Where(instance => instance.item?.IsAnyOf(types) ?? false)];

    public static int CountItems(IEnumerable<ItemInstance> instances, Type[] types) => FindItems(instances, types).Length;

    public static bool IsItemAllowed(Item? item, string[] tags) => item?.Matches(tags) ?? false;

    /// <summary>The catalogue items of one kind behind the instances.</summary>
    public static IEnumerable<T> ItemsOf<T>(this IEnumerable<ItemInstance> instances)
        where T : Item => instances.Select(instance => instance.item).OfType<T>();

    /// <summary>Takes the old instances out of a list and appends the new ones, so that all others keep their order.</summary>
    public static void Exchange(this List<ItemInstance> instances, List<ItemInstance> oldItems, List<ItemInstance> newItems)
    {
        instances.RemoveAll(oldItems.Contains);
        instances.AddRange(newItems);
    }
}
