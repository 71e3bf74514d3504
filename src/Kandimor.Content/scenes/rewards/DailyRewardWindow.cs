/*
 * Builds the daily reward dialog and connects its panel to a DailyRewards service. The panel's
 * requests go to the service, and the service's success and error events come back, with the
 * received state stored in Variables.DailyReward on the way. Tile makes the inactive prefab of a
 * single day, while Numbered adds the number and the gems and also serves the day slots of
 * EarnWindow.
 */
using Game.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The week of daily rewards, behind the garage's calendar.</summary>
internal static class DailyRewardWindow
{
    public const float TileHeight = 136;

    private const float Width = 760;
    private const float BodyHeight = 236;

    public static Template Template { get; } = new(Build);

    /// <summary>Adds the day's number at the top of a tile, and its diamonds below that.</summary>
    public static SceneObject Numbered(SceneObject tile)
    {
        var gems = RewardArt.Gems;
        // One picture for each of the seven days, rising in pairs: days 1 and 2 share gems[0], and
        // day 7 alone has gems[3]. Gems therefore needs at least four entries.
        var day = new DayTile { _pictures = [gems[0], gems[0], gems[1], gems[1], gems[2], gems[2], gems[3]] };
        return tile.With(day).WithChildren(
            Ui.Literal("", TextStyle.Note).Aligned(Alignment.Center).DockTop(20, new Insets(0, 10)).Out(out day._caption),
            RewardArt.Image("gems_1").Pin(Alignment.Center, 0, 4).Out(out day._picture));
    }

    private static SceneObject Build()
    {
        var (panel, service) = (new DailyRewardsUI { _metadata = Variables.DailyReward }, new DailyRewards());
        var collect = Ui.Button("collect", ButtonStyle.Claim).Wide(240).OnClick(panel, static p => p.Collect());
        var main = Ui.Column(
            Ui.Text("daily_reward_about", TextStyle.Note),
            Ui.Row().Named("Days").Tall(TileHeight).As(out panel._rewardsRoot),
            Ui.Stack(collect.Out(out panel._collectButton))).Spaced(Theme.Padding).Tall(BodyHeight);
        // The loading piece is given the same height as the hidden main part, so the window keeps
        // its size when one replaces the other.
        var window = Ui.Dialog("daily_reward", Width,
            RewardWiring.Loading(BodyHeight).As(out panel._loading),
            main.Inactive().As(out panel._main),
            Tile().Inactive().As(out panel._rewardPrefab)).AsWindow();

        service._diamonds = Variables.Diamonds;
        panel._requestMetadata.Wire(service, static s => s.RequestMetadata());
        panel._colllect.Wire(service, static s => s.Collect());
        // The variable is set first because MetadataSuccess is passed no state; the panel holds
        // that same variable as its metadata.
        service._metadataSuccess
            .Wire(Variables.DailyReward, static (variable, state) => variable.Value = state)
            .Wire(panel, static (p, _) => p.MetadataSuccess());
        // A failed request for the state goes to GiveUp with the window, whereas a failed
        // collection is reported to the panel and shown as a toast.
        service._metadataError.Wire(window, RewardWiring.GiveUp);
        service._collectSuccess.Wire(panel, static p => p.CollectSuccess()).Chimes();
        service._collectError.Wire(panel, static p => p.CollectError()).ShowsToast("request_error");
        return window.With(panel, service, new DailyRewardsAtom { _ui = panel });
    }

    private static SceneObject Tile()
    {
        var reward = new Reward();
        var amount = Ui.Literal("", TextStyle.Amount).Aligned(Alignment.Center).DockBottom(24, new Insets(0, 12));
        var veil = new Box { Color = Theme.Ink.WithAlpha(0.55f), Radius = Theme.ControlRadius };
        (veil.EdgeWidth, veil.EdgeColor) = (2, Theme.Green);
        var collected = Ui.Area("Collected", RewardArt.Tick(32).Pin(Alignment.Center)).Stretch().With(veil);
        return Numbered(Ui.Area("Day").Tall(TileHeight).FillWidth().OnCard())
            .WithChildren(amount.Out(out reward._text), collected.As(out reward._collected)).With(reward);
    }
}
