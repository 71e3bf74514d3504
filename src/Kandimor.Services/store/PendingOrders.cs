using Kandimor.Shared.Backend;

namespace Kandimor.Services.Store;

/// <summary>The orders of this installation that are paid but not confirmed. Each change reaches the disk at once.</summary>
public static class PendingOrders
{
    public const string StoreKey = "store_pending_orders";

    public static Order[] All => Protocol.TryRead<Order[]>(Stores.Encrypted.Get(StoreKey)) ?? [];

    public static void Add(Order order) => Save([.. All, order]);

    internal static void Remove(Order order) => Save([.. All.Where(kept => kept.TransactionId != order.TransactionId)]);

    private static void Save(Order[] orders)
    {
        Stores.Encrypted.Set(StoreKey, Protocol.Write(orders));
        Stores.Encrypted.Flush();
    }
}
