using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Store;

/// <summary>
/// The orders that are paid but not confirmed, kept apart for each account that paid, since a receipt grants only to the
/// account that it names. Each change reaches the disk at once.
/// </summary>
public static class PendingOrders
{
    public const string StoreKey = "store_pending_orders";

    /// <summary>Those of the account that is signed in.</summary>
    public static Order[] All => BackendClient.PlayerId is { } account ? Read().GetValueOrDefault(account) ?? [] : [];

    public static void Add(string account, Order order)
    {
        var all = Read();
        all[account] = [.. all.GetValueOrDefault(account) ?? [], order];
        Save(all);
    }

    /// <summary>From whichever account holds it.</summary>
    internal static void Remove(Order order)
    {
        var all = Read();
        foreach (var (account, orders) in all)
            all[account] = [.. orders.Where(kept => kept.TransactionId != order.TransactionId)];
        Save(all.Where(entry => entry.Value.Length > 0).ToDictionary());
    }

    /// <summary>What an older version kept, for the whole installation, is not read: it names no account.</summary>
    private static Dictionary<string, Order[]> Read() =>
        Protocol.TryRead<Dictionary<string, Order[]>>(Stores.Encrypted.Get(StoreKey)) ?? [];

    private static void Save(Dictionary<string, Order[]> orders)
    {
        Stores.Encrypted.Set(StoreKey, Protocol.Write(orders));
        Stores.Encrypted.Flush();
    }
}
