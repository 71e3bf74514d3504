using Inventory;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>An owned item as a function names it.</summary>
    public sealed record InventoryItem(string instanceId = "", string itemId = "")
    {
        public ItemInstance ToInstance() => new(instanceId, itemId);
    }
}
