/*
 * Builds the window for getting diamonds out of five sections, namely menu, loading, daily reward,
 * videos and collected reward, all run by one UIWinMoneyPanel. The builders write their pieces
 * into the matching part of the panel, and most clicks go back to its methods. Presents work apart
 * from it, with a region component of their own and an opening window beside the main one. The
 * panel must exist before the sections, since they fill in objects that it already holds.
 */
using Game.UI;
using Kandimor.Content.Sounds;
using Kandimor.Shared.Backend;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>Behind the "+" by the balance: every way to get diamonds.</summary>
internal static class EarnWindow
{
    private const float Width = 700;
    /// <summary>
    /// The day slots get their width from this, so a change to Width resizes them too.
    /// </summary>
    private const float Inner = Width - 48;
    private const float CardHeight = 196;
    private const int Days = 7;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var panel = new UIWinMoneyPanel { dynamicMenu = new UIDynamicSizeMenu() };
        // Gives two things: the object to place under the root, and the panel that the present box
        // needs, which is why it is built before the menu.
        var opening = PresentWindow.Build(out var openingPanel);
        var window = Ui.Window(panel, "get_diamonds", Width, Ui.Sections(
            panel.dynamicMenu,
            padding: default,
            Menu(panel, openingPanel).Out(out panel.mainUI.root),
            Ui.Section("Loading", Inner, RewardWiring.Loading(CardHeight + 56)).Out(out panel.loadingUI.root),
            Daily(panel).Out(out panel.dailyRewardUI.root),
            Videos(panel).Out(out panel.rewardedAdUI.root),
            Collected(panel).Out(out panel.collectedRewardUI.root)));
        var root = new SceneObject("Get diamonds").WithChildren(window.PreparesVideo(), opening);
        // Destroys the root and not just the window, so that the present opening beside it goes as
        // well.
        panel._onClose.Wire(root, static closed => closed.Destroy());
        return root;
    }

    private static SceneObject Menu(UIWinMoneyPanel panel, SceneObject opening) => Ui.Section("Menu", Inner,
        Ui.EvenRow(
            Card(RewardArt.Image("calendar"), "daily_reward").OnClick(panel, static p => p.OpenDailyRewardUI()),
            Card(RewardArt.Image("video"), "videos").OnClick(panel, static p => p.OpenRewardedAdUI()),
            Presents(opening)).Spaced(Theme.WideGap),
        Ui.Button("diamond_store", Icons.Shop, ButtonStyle.Primary).OpensWindow(StoreWindow.Template)
            .Out(out panel.mainUI.storeButton));

    /// <summary>
    /// One tag serves three times, as the object's name, the title's text key and, with a suffix,
    /// the key of the note: "videos" also needs "videos_brief".
    /// </summary>
    private static SceneObject Card(SceneObject picture, string tag) =>
        Ui.CardButton(picture, Ui.Text(tag, TextStyle.Amount), Ui.Text($"{tag}_brief", TextStyle.Note))
            .Named(tag).Tall(CardHeight);

    private static SceneObject Presents(SceneObject opening)
    {
        // SelectPresent takes no arguments, so the region carries what it needs: the store's
        // template, the number of presents and the opening panel.
        var region = new UIPresentBoxesRegion
        {
            _storePrefab = StoreWindow.Template,
            _diamondPresents = Variables.DiamondPresents,
            presentOpening = opening,
        };
        // An object the region already holds, so the pieces below are written into the region
        // itself. The rays start with an alpha of 0 and stay invisible until flashLight is given
        // another colour.
        var box = region.diamondPresent;
        var picture = Ui.Area("Box",
            RewardArt.Image("rays", 0.62f).Colored(Color.White.WithAlpha(0)).Pin(Alignment.Center).Out(out box.flashLight),
            RewardArt.Image("present").Pin(Alignment.Center)).Sized(140, 110).Out(out box.root);
        var badge = Ui.Fill(Theme.Cyan, Theme.ChipRadius).Named("Count").Sized(40, 28).WithChildren(
            Ui.Literal("", TextStyle.Amount).Colored(Theme.Ink).Aligned(Alignment.Center).Stretch(2).Out(out box.text),
            Ui.Icon(Icons.Cart, Theme.Ink, 18).Pin(Alignment.Center).As(out box.buyIcon));
        return Card(picture, "presents").WithChildren(badge.Pin(Alignment.TopRight, 10, 10))
            .With(region).OnClick(region, static r => r.SelectPresent()).Out(out box.button);
    }

    private static SceneObject Daily(UIWinMoneyPanel panel)
    {
        var ui = panel.dailyRewardUI;
        // Numbered from 0 to 6. The label sits on the slot's own object, where Get finds it, so
        // ui.rewards follows the order of the days.
        SceneObject[] slots = [.. Enumerable.Range(0, Days).Select(DaySlot)];
        ui.rewards = Array.ConvertAll(slots, slot => slot.Get<Label>());
        // Placed by the same InSlot as the days, so the frame lines up with a slot; it starts on
        // the first one.
        var marker = InSlot(Ui.Area("Today"), day: 0).OnCard()
            .Set<Box>(face => (face.EdgeWidth, face.EdgeColor) = (2, Theme.Amber));
        var week = Ui.Fill(Theme.Ink, Theme.ControlRadius).Named("Week").Tall(DailyRewardWindow.TileHeight + Theme.Padding)
            .WithChildren(marker.Out(out ui.selectedRewardGraphic), Ui.Area("Days", slots).Stretch());
        var collect = Ui.Button("collect", ButtonStyle.Claim).OnClick(panel, static p => p.DailyReward_Collect());
        return Ui.Section("Daily", Inner,
            Ui.Row(Ui.Text("daily_reward", TextStyle.Button).FillWidth(), Ui.Literal().Out(out ui.collected)).Tall(32),
            week,
            Ui.EvenRow(
                Ui.Button("back").OnClick(panel, static p => p.DailyReward_Cancel()),
                collect.Out(out ui.collectButton).Out(out ui.collectButtonText)));
    }

    /// <summary>
    /// The order matters: InSlot sets the full tile height, and Tall then lowers it by WideGap. The
    /// other way round, InSlot would undo the reduction.
    /// </summary>
    private static SceneObject DaySlot(int day) =>
        DailyRewardWindow.Numbered(InSlot(Ui.Literal("", TextStyle.Button).Aligned(Alignment.Bottom), day))
            .Tall(DailyRewardWindow.TileHeight - Theme.WideGap);

    private static SceneObject InSlot(SceneObject piece, int day)
    {
        // The inner width less the padding is shared out equally, so seven slots fill the row. Day
        // 0 starts at Theme.Gap, and day 3 starts three slot widths further right.
        const float SlotWidth = (Inner - Theme.Padding) / Days;
        return piece.Sized(SlotWidth, DailyRewardWindow.TileHeight)
            .Pin(Alignment.TopLeft, Theme.Gap + day * SlotWidth, Theme.Gap);
    }

    private static SceneObject Videos(UIWinMoneyPanel panel)
    {
        var ui = panel.rewardedAdUI;
        // The amount is formatted from ReportAdView.Diamonds, so the promise on screen follows
        // that value and needs no text of its own.
        var terms = Ui.Column(
            Ui.Literal($"+ {PriceLabel.Format(ReportAdView.Diamonds)}", TextStyle.Heading),
            Ui.Paragraph("videos_about")).FillWidth();
        // This button collects what has piled up from videos, and is separate from the one below
        // that plays another.
        var waiting = Ui.Stack(
            Ui.Text("videos_waiting", TextStyle.Capitals),
            Ui.Literal("", TextStyle.Title).Out(out ui.accumulatedRewardText),
            Ui.Button("collect").Wide(168).OnClick(panel, static p => p.RewardedAd_Collect()));
        return Ui.Section("Videos", Inner,
            Ui.Row(RewardArt.Image("video"), terms, waiting.Spaced(Theme.WideGap).Wide(200))
                .Spaced(Theme.Padding).Padded(Theme.Padding).Tall(CardHeight)
                .With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius }),
            Ui.EvenRow(
                Ui.Button("back").OnClick(panel, static p => p.RewardedAd_Back()),
                Ui.Button("watch_video", Icons.Play, ButtonStyle.Primary).PlaysVideo().Out(out ui.watchAdButton)));
    }

    /// <summary>
    /// The sound is tied to the section being enabled, so the panel only has to show it and makes
    /// no call for the sound.
    /// </summary>
    private static SceneObject Collected(UIWinMoneyPanel panel) => Ui.Section("Collected", Inner,
        Ui.Area("Prize",
            RewardArt.Rays(0.9f).Pin(Alignment.Center, 0, 28),
            RewardArt.Image("gems_4", 1.6f).Pin(Alignment.Center, 0, 28),
            Ui.Literal("", TextStyle.Title).Pin(Alignment.Bottom, 0, Theme.Gap).Out(out panel.collectedRewardUI.reward))
            .Tall(CardHeight),
        Ui.Button("reward_continue", ButtonStyle.Primary).OnClick(panel, static p => p.CollectedReward_Continue()))
        .With(new EventEmitter { Event = RaceSounds.Reward, PlaysOnEnable = true });
}
