/*
 * Keeps one streaks row per player and works out from it which reward is next and how long to
 * wait. Read turns the row into a State, which is both the answer to the info request and what
 * Collect decides by, so the reward shown is the reward paid. The clock runs from the last
 * collection, not from midnight: a reward opens after 20 hours and the streak is lost at 48.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>A week of growing rewards, one every twenty hours. It starts over after its last day, or two days away.</summary>
internal sealed class DailyStreak : IFeature
{
    private const int WaitSeconds = 20 * 3600;
    private const int LapseSeconds = 48 * 3600;

    private static readonly int[] Rewards = [200, 300, 400, 500, 750, 1_000, 2_000];

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE streaks (
            player_id TEXT PRIMARY KEY REFERENCES players,
            next_day INTEGER NOT NULL,
            collected_at INTEGER NOT NULL,
            total INTEGER NOT NULL
        ) WITHOUT ROWID;
        """,
    ];

    public void Map(Api api)
    {
        api.Function<NoArguments>("GetDailyRewardInfoNew", Access.Ticket, (call, _) => Read(call));
        api.Function<NoArguments>("CollectDailyRewardNew", Access.Session, (call, _) => Collect(call));
    }

    private static State Read(Call call)
    {
        // A player without a row gets zeros, which makes the last collection 1970: long lapsed, so
        // day 0 with no wait.
        var (day, collectedAt, total) = call.Db.Rows(
            "SELECT next_day, collected_at, total FROM streaks WHERE player_id = ?1",
            row => (row.GetInt32(0), row.GetInt64(1), row.GetInt32(2)),
            call.Player.Id).FirstOrDefault();
        var since = call.Now.ToUnixTimeSeconds() - collectedAt;
        // After the seventh reward 7 is stored, and 7 % 7 starts the week over. Collected five
        // hours ago, 72,000 - 18,000 leaves 54,000 seconds to wait.
        return new State(Rewards, since < LapseSeconds ? day % Rewards.Length : 0, (int)Math.Max(0, WaitSeconds - since), total);
    }

    private static Payout Collect(Call call)
    {
        var (_, day, remainingTime, total) = Read(call);
        Refusal.Unless(remainingTime == 0, Errors.CantCollectRewardYet);

        // The day is saved unwrapped, since Read reduces it.
        call.Db.Execute(
            """
            INSERT INTO streaks VALUES (?1, ?2, ?3, ?4) ON CONFLICT (player_id)
            DO UPDATE SET next_day = excluded.next_day, collected_at = excluded.collected_at, total = excluded.total
            """,
            call.Player.Id, day + 1, call.Now.ToUnixTimeSeconds(), total + Rewards[day]);
        Missions.Count(call, call.Player, Deed.CollectDailyReward);
        return Payout.To(call.Player, Rewards[day]);
    }

    private sealed record State(int[] Rewards, int Status, int RemainingTime, int Collected);
}
