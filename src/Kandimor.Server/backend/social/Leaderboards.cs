using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Each player's highest value of each statistic. Clients only read them; the room server reports them.</summary>
internal sealed class Leaderboards : IFeature
{
    private const int LongestPage = 100;

    /// <summary>A page further down would walk past every standing above it.</summary>
    private const int DeepestStart = 10_000;

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE statistics (
            name TEXT NOT NULL,
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            value INTEGER NOT NULL,
            reached_at INTEGER NOT NULL,
            PRIMARY KEY (name, player_id)
        ) WITHOUT ROWID;
        CREATE INDEX statistics_by_rank ON statistics (name, value DESC, reached_at);
        """,
    ];

    /// <summary>Returns whether the value is the player's best so far.</summary>
    public static bool Report(Call call, string playerId, string statistic, int value) => 0 < call.Db.Execute(
        """
        INSERT INTO statistics VALUES (?1, ?2, ?3, ?4)
        ON CONFLICT (name, player_id) DO UPDATE SET value = ?3, reached_at = ?4 WHERE statistics.value < ?3
        """,
        statistic, playerId, value, call.Now.ToUnixTimeMilliseconds());

    public void Map(Api api) => api.Request<ReadLeaderboard, Standing[]>(Access.Ticket, Read, Costly.Searches);

    /// <summary>Of two equal values, the older ranks higher.</summary>
    private static Standing[] Read(Call call, ReadLeaderboard page)
    {
        Rejection.UnlessValid(page is { Start: >= 0 and <= DeepestStart, Count: > 0 and <= LongestPage }, "page");
        var position = page.Start;
        return
        [
            .. call.Db.Rows(
                """
                SELECT id, coalesce(players.name, id), value FROM statistics JOIN players ON id = player_id
                WHERE statistics.name = ?1 ORDER BY value DESC, reached_at LIMIT ?2 OFFSET ?3
                """,
                row => new Standing(position++, row.GetString(0), row.GetString(1), row.GetInt32(2)),
                page.Statistic, page.Count, page.Start),
        ];
    }
}
