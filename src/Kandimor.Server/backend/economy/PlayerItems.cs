using System.Collections.Concurrent;
using System.Data.Common;
using System.Globalization;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>A player's inventory. Every lookup names the owner, so another player's instance ids find nothing.</summary>
internal readonly struct PlayerItems(Transaction db, string playerId)
{
    private const int Capacity = 5_000;
    private const string Select = "SELECT id, item_id, class, name, uses FROM items WHERE player_id = ?1";
    private const string Insert = "INSERT INTO items (player_id, item_id, class, uses)";

    private static readonly ConcurrentDictionary<int, string> PartsInserts = new();

    /// <summary>Oldest first.</summary>
    /// <summary>
    /// Vehicles come newest first, where the client puts one it has bought, so that its stored selection holds.
    /// </summary>
    public OwnedItem[] All()
    {
        var byKind = db.Rows($"{Select} ORDER BY id", Read, playerId).ToLookup(item => item.IsVehicle);
        return [.. byKind[true].Reverse(), .. byKind[false]];
    }

    public OwnedItem? Find(string? instanceId) =>
        RowOf(instanceId) is { } row ? db.Rows($"{Select} AND id = ?2", Read, playerId, row).FirstOrDefault() : null;

    public OwnedItem? FirstOf(string itemId) =>
        db.Rows($"{Select} AND item_id = ?2 LIMIT 1", Read, playerId, itemId).FirstOrDefault();

    /// <summary>The parts of a list that came from a client, in its order.</summary>
    /// <exception cref="Refusal">An id is repeated, or is not that of a part of this player's.</exception>
    public OwnedItem[] Parts(IReadOnlyList<string> instanceIds)
    {
        var parts = instanceIds.Distinct().Select(Find).OfType<OwnedItem>().Where(item => item.IsPart).ToArray();
        return parts.Length == instanceIds.Count ? parts : throw new Refusal(Errors.InvalidItems);
    }

    public bool HasRoomFor(int count) =>
        db.Number("SELECT count(*) FROM items WHERE player_id = ?1", playerId) + count <= Capacity;

    public OwnedItem Add(string itemId, string itemClass, int? uses = null)
    {
        var row = db.Number($"{Insert} VALUES (?1, ?2, ?3, ?4) RETURNING id", playerId, itemId, itemClass, uses)!.Value;
        return new OwnedItem(InstanceIdOf(row), itemId, itemClass, Uses: uses);
    }

    /// <summary>One statement adds them all, whose rows are numbered in the order of the list.</summary>
    public OwnedItem[] AddParts(IReadOnlyList<string> itemIds)
    {
        if (itemIds.Count == 0)
            return [];

        object?[] values = [playerId, ItemListing.ItemClass, .. itemIds];
        var rows = db.Rows(PartsInsert(itemIds.Count), row => row.GetInt64(0), values);
        rows.Sort();
        return [.. itemIds.Select((itemId, i) => new OwnedItem(InstanceIdOf(rows[i]), itemId, ItemListing.ItemClass))];
    }

    public void Rename(OwnedItem item, string name) =>
        db.Execute("UPDATE items SET name = ?3 WHERE player_id = ?1 AND id = ?2", playerId, RowOf(item.InstanceId), name);

    /// <summary>An instance with no use left is removed.</summary>
    public void SetUses(OwnedItem item, int uses)
    {
        if (uses > 0)
            db.Execute("UPDATE items SET uses = ?3 WHERE player_id = ?1 AND id = ?2", playerId, RowOf(item.InstanceId), uses);
        else
            Remove(item);
    }

    public void Remove(params ReadOnlySpan<OwnedItem> items)
    {
        foreach (var item in items)
            db.Execute("DELETE FROM items WHERE player_id = ?1 AND id = ?2", playerId, RowOf(item.InstanceId));
    }

    /// <summary>The statement that adds so many parts, with their item ids from ?3 on.</summary>
    private static string PartsInsert(int count) => PartsInserts.GetOrAdd(count, static count =>
        $"{Insert} VALUES {string.Join(", ", Enumerable.Range(3, count).Select(i => $"(?1, ?{i}, ?2, NULL)"))} RETURNING id");

    private static string InstanceIdOf(long row) => row.ToString("X8", CultureInfo.InvariantCulture);

    /// <summary>Accepts one spelling only, or a list could name the same instance twice.</summary>
    private static long? RowOf(string? instanceId) =>
        long.TryParse(instanceId, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var row)
        && InstanceIdOf(row) == instanceId
            ? row
            : null;

    private static OwnedItem Read(DbDataReader row) => new(
        InstanceIdOf(row.GetInt64(0)),
        row.GetString(1),
        row.GetString(2),
        row.IsDBNull(3) ? null : new() { [InventoryKeys.Name] = row.GetString(3) },
        row.IsDBNull(4) ? null : row.GetInt32(4));
}
