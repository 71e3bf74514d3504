namespace Kandimor.Server.Backend;

/// <summary>One of a player's two sets of texts by key.</summary>
internal readonly struct PlayerRecords(Transaction db, string playerId, bool readOnly)
{
    public long Count =>
        db.Number("SELECT count(*) FROM records WHERE player_id = ?1 AND read_only = ?2", playerId, readOnly) ?? 0;

    /// <summary>The records, and the bytes that their keys and values take in UTF-8.</summary>
    public (long Count, long Bytes) Size => db.Rows(
        """
        SELECT count(*), coalesce(sum(octet_length(key) + octet_length(value)), 0) FROM records
        WHERE player_id = ?1 AND read_only = ?2
        """,
        row => (row.GetInt64(0), row.GetInt64(1)),
        playerId, readOnly)[0];

    /// <summary>The bytes of a record's key and value in UTF-8; null when there is none.</summary>
    public long? SizeOf(string key) => db.Number(
        "SELECT octet_length(key) + octet_length(value) FROM records WHERE player_id = ?1 AND read_only = ?2 AND key = ?3",
        playerId, readOnly, key);

    public Dictionary<string, string> All() => db.Rows(
        "SELECT key, value FROM records WHERE player_id = ?1 AND read_only = ?2 ORDER BY key",
        row => (row.GetString(0), row.GetString(1)),
        playerId, readOnly).ToDictionary();

    public string? Get(string key) =>
        db.Text("SELECT value FROM records WHERE player_id = ?1 AND read_only = ?2 AND key = ?3", playerId, readOnly, key);

    public void Set(string key, string value) =>
        db.Execute(
            """
            INSERT INTO records VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT (player_id, read_only, key) DO UPDATE SET value = excluded.value
            """,
            playerId,
            readOnly,
            key,
            value);

    public void Remove(string key) =>
        db.Execute("DELETE FROM records WHERE player_id = ?1 AND read_only = ?2 AND key = ?3", playerId, readOnly, key);
}
