/*
 * Answers by looking the inventory component up afresh on each call; an object without one gives
 * false rather than an error.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlanix.Inventory;

/// <summary>Questions about the <see cref="ObjectInventory"/> of an object.</summary>
public static class InventoryObjectExtensions
{
    public static bool HasInventory(this SceneObject owner) => owner.TryGetInventory(out _);

    public static bool TryGetInventory(this SceneObject owner, [NotNullWhen(true)] out ObjectInventory? inventory)
    {
        inventory = owner.Find<ObjectInventory>();
        return inventory is not null;
    }

    /// <summary>
    /// Scans the values, since the keys are instance ids and not the item's own.
    /// </summary>
    public static bool HasItem(this SceneObject owner, Item item) =>
        owner.TryGetInventory(out var inventory) && inventory.Instances.Values.Contains(item);
}
