using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>The players' records, of which clients can write only their own writable ones.</summary>
internal sealed class UserData : IFeature
{
    private const int MaxRecords = 1_000;

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE records (
            player_id TEXT NOT NULL REFERENCES players,
            read_only INTEGER NOT NULL,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player_id, read_only, key)
        ) WITHOUT ROWID;
        """,
    ];

    public void Map(Api api)
    {
        api.Request<WriteUserData, Done>(Access.Session, Write, Costly.Saves);
        api.Request<ReadServerRecords, Dictionary<string, string>>(Access.Ticket, (call, request) =>
            call.Player.ReadOnlyData.All().IntersectBy(request.Keys, record => record.Key).ToDictionary());
    }

    private static Done Write(Call call, WriteUserData request)
    {
        var (written, removed) = request;
        Rejection.UnlessValid(written.Count + removed.Length <= WriteUserData.MaxKeys, "number of keys");
        Rejection.UnlessValid(written.All(record => WriteUserData.Fits(record.Key, record.Value)), "record");
        Rejection.UnlessValid(removed.All(key => WriteUserData.Fits(key, "")), "key");

        var records = call.Player.UserData;
        foreach (var key in removed)
            records.Remove(key);
        foreach (var (key, value) in written)
            records.Set(key, value);
        return records.Count <= MaxRecords ? new Done() : throw new Rejection(BackendErrorCode.LimitReached, "Too many records.");
    }
}
