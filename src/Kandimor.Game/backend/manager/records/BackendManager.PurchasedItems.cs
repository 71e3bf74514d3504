namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The answer to a purchase or a sale of parts.</summary>
    public sealed record PurchasedItems(int balance, int balanceChange = 0, InventoryItem[]? purchasedItems = null);
}
