/*
 * Keeps a row per player and mission with the deeds done and the tiers paid, stamped with the
 * number of its day or week. Other features report deeds through Count, and Collect pays what they
 * have completed. Load only matches the current period, so progress resets by itself when the
 * period changes, and the next Save overwrites the stale row.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Counts the players' deeds towards their missions, and pays each completed tier once.</summary>
internal sealed class Missions : IFeature
{
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE missions (
            player_id TEXT NOT NULL REFERENCES players,
            id TEXT NOT NULL,
            period INTEGER NOT NULL,
            deeds INTEGER NOT NULL,
            collected INTEGER NOT NULL,
            PRIMARY KEY (player_id, id)
        ) WITHOUT ROWID;
        """,
    ];

    public void Map(Api api)
    {
        api.Function<NoArguments>("GetPlayerMissions", Access.Ticket, (call, _) =>
            new { dailyMissions = Describe(call, Period.Day), jobMissions = Describe(call, Period.Week) });
        api.Function<Claim>("CollectPlayerMission", Access.Session, Collect);
    }

    /// <summary>
    /// One deed can advance several missions: BuyPart counts for both daily_parts and job_mechanic.
    /// </summary>
    public static void Count(Call call, Player player, Deed deed, int times = 1)
    {
        foreach (var plan in MissionPlan.All.Where(plan => plan.Deed == deed))
        {
            var (deeds, collected) = Load(call, player, plan);
            // Capping at the goal keeps the completed tiers within Rewards. With a goal of 6, 5
            // deeds and 3 more are stored as 6.
            if (deeds < plan.Goal)
                Save(call, player, plan, Math.Min(deeds + times, plan.Goal), collected);
        }
    }

    private static Dictionary<string, object> Describe(Call call, Period period) =>
        MissionPlan.All.Where(plan => plan.Period == period).ToDictionary(plan => plan.Id, plan => Describe(call, plan));

    private static object Describe(Call call, MissionPlan plan)
    {
        var (deeds, collected) = Load(call, call.Player, plan);
        // The units differ: status counts deeds, while completed and collected count tiers.
        return new
        {
            value = plan.Step,
            status = deeds,
            completed = deeds / plan.Step,
            collected,
            resetsIn = plan.Period.SecondsLeftAt(call.Now),
            rewards = plan.Rewards,
            description = plan.Text,
        };
    }

    private static object Collect(Call call, Claim claim)
    {
        var plan = MissionPlan.All.FirstOrDefault(plan => plan.Id == claim.MissionId)
            ?? throw new Refusal(Errors.InvalidArguments);
        var (deeds, collected) = Load(call, call.Player, plan);
        // Whole tiers only: 5 deeds at a step of 2 complete 2.
        var completed = deeds / plan.Step;
        Refusal.Unless(collected < completed, Errors.CantCollectRewardYet);

        // Marks all completed tiers as paid, so a repeated claim is refused until another is
        // completed.
        Save(call, call.Player, plan, deeds, completed);
        // Pays every unpaid tier at once. For daily_races with 2 completed, that is 200 + 300 if
        // none was collected, or 300 if one was.
        var reward = plan.Rewards.Take(collected..completed).Sum();
        return new { balance = call.Player.Wallet.Earn(reward), reward };
    }

    /// <summary>What is stored for an earlier period counts as nothing.</summary>
    private static (int Deeds, int Collected) Load(Call call, Player player, MissionPlan plan) => call.Db.Rows(
        "SELECT deeds, collected FROM missions WHERE player_id = ?1 AND id = ?2 AND period = ?3",
        row => (row.GetInt32(0), row.GetInt32(1)),
        player.Id, plan.Id, plan.Period.NumberAt(call.Now)).FirstOrDefault();

    /// <summary>
    /// The key leaves out the period, so a new period replaces the old row, and tiers left
    /// uncollected in it are lost.
    /// </summary>
    private static void Save(Call call, Player player, MissionPlan plan, int deeds, int collected) => call.Db.Execute(
        """
        INSERT INTO missions VALUES (?1, ?2, ?3, ?4, ?5) ON CONFLICT (player_id, id)
        DO UPDATE SET period = excluded.period, deeds = excluded.deeds, collected = excluded.collected
        """,
        player.Id, plan.Id, plan.Period.NumberAt(call.Now), deeds, collected);

    private sealed record Claim(string MissionId);
}
