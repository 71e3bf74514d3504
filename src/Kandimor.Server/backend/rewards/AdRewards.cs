/*
 * Rewards watched videos in two steps, crediting first and paying later. Credit checks the report,
 * records the view in ad_views and adds to a waiting amount in the player's ReadOnlyData; Collect
 * empties that amount into a payout. The rows only enforce the daily limit and stop repeats, while
 * the waiting amount decides what is paid, so diamonds left uncollected outlast the day.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Sets diamonds aside for each rewarded video, up to a daily number, until the player collects them.</summary>
internal sealed class AdRewards : IFeature
{
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE ad_views (
            id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            day INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE INDEX ad_views_by_day ON ad_views (player_id, day);
        """,
    ];

    public void Map(Api api)
    {
        api.Request<ReportAdView, Done>(Access.Session, Credit);
        api.Function<NoArguments>("CollectRewardedAdsRewards", Access.Session, (call, _) => Collect(call.Player));
    }

    private static Done Credit(Call call, ReportAdView view)
    {
        var (player, today) = (call.Player, Period.Day.NumberAt(call.Now));
        Rejection.UnlessValid(view.PlayerId == player.Id, "player");
        var views = call.Db.Number("SELECT count(*) FROM ad_views WHERE player_id = ?1 AND day = ?2", player.Id, today);
        // The new view is not in the count yet, so the last one allowed passes with ViewsPerDay -
        // 1 rows stored.
        if (views >= ReportAdView.ViewsPerDay)
            throw new Rejection(BackendErrorCode.LimitReached, "No more videos are rewarded today.");
        // The id alone is the primary key, so a view is rewarded once whichever player reports it;
        // no row inserted means it was there already.
        if (call.Db.Execute(
                "INSERT INTO ad_views VALUES (?1, ?2, ?3) ON CONFLICT DO NOTHING", $"{view.ViewId}", player.Id, today) == 0)
            throw new Rejection(BackendErrorCode.ReceiptUsed, "This view has been rewarded.");

        player.ReadOnlyData.Set(ReportAdView.WaitingKey, Protocol.Write(WaitingFor(player) + ReportAdView.Diamonds));
        Missions.Count(call, player, Deed.WatchVideo);
        return new Done();
    }

    private static Payout? Collect(Player player)
    {
        var waiting = WaitingFor(player);
        // Removed after being read, so a repeated call finds nothing waiting and gets null.
        player.ReadOnlyData.Remove(ReportAdView.WaitingKey);
        return waiting > 0 ? Payout.To(player, waiting) : null;
    }

    private static int WaitingFor(Player player) => Protocol.TryRead<int>(player.ReadOnlyData.Get(ReportAdView.WaitingKey));
}
