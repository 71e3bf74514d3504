using System.Text;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>The players' records, of which clients can write only their own writable ones.</summary>
internal sealed class UserData : IFeature
{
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

    /// <summary>A write of as many records as it may have, each of the longest.</summary>
    private static readonly int WriteBytes =
        RequestBodies.ForCharacters(WriteUserData.MaxKeys * (WriteUserData.LongestKey + WriteUserData.LongestRecord));

    public void Map(Api api)
    {
        api.Request<WriteUserData, Done>(Access.Session, Write, Costly.Saves, bodyBytes: WriteBytes);
        api.Request<ReadServerRecords, Dictionary<string, string>>(Access.Ticket, (call, request) =>
            call.Player.ReadOnlyData.All().IntersectBy(request.Keys, record => record.Key).ToDictionary());
    }

    /// <summary>
    /// A write that would take the account beyond what it may keep is refused whole, before anything is written; an account
    /// that holds more from before the bound may still shrink. A write costs its own records and one sum of the sizes of
    /// the account's, which are no more than the bound lets it keep.
    /// </summary>
    private static Done Write(Call call, WriteUserData request)
    {
        var (written, removed) = request;
        Rejection.UnlessValid(written.Count + removed.Length <= WriteUserData.MaxKeys, "number of keys");
        Rejection.UnlessValid(written.All(record => WriteUserData.Fits(record.Key, record.Value)), "record");
        Rejection.UnlessValid(removed.All(key => WriteUserData.Fits(key, "")), "key");

        var limits = call.Settings.Limits.Backend;
        var records = call.Player.UserData;
        var before = records.Size;
        var (count, bytes) = before;
        foreach (var key in removed.Concat(written.Keys).Distinct())
        {
            if (records.SizeOf(key) is { } size)
                (count, bytes) = (count - 1, bytes - size);
        }

        var adding = written.Sum(record => SizeOf(record.Key, record.Value));
        (count, bytes) = (count + written.Count, bytes + adding);
        if (count > limits.RecordsPerAccount && count > before.Count)
            throw new Rejection(BackendErrorCode.LimitReached, $"An account keeps at most {limits.RecordsPerAccount} records.");
        if (bytes > limits.RecordBytesPerAccount && bytes > before.Bytes)
            throw new Rejection(BackendErrorCode.LimitReached, $"An account's records take at most {limits.RecordBytesPerAccount} bytes.");
        call.Once(nameof(Quotas.AdmitRecordBytes), () => call.Quotas.AdmitRecordBytes(call.Player.Id, call.Origin, adding));

        foreach (var key in removed)
            records.Remove(key);
        foreach (var (key, value) in written)
            records.Set(key, value);
        return new Done();
    }

    private static int SizeOf(string key, string value) => Encoding.UTF8.GetByteCount(key) + Encoding.UTF8.GetByteCount(value);
}
