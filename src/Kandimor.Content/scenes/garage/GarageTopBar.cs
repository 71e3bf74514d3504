/*
 * Builds the two groups pinned to the garage's top corners. Player makes a card with name, level
 * and progress plus the badge for an ad-free account, and Account puts the diamond balance before
 * a row of buttons. The level appears twice, fed by separate components: LevelDisplay for caption
 * and bar, ValuesDisplay for the ring.
 */
using Game.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The top corners of the garage: who the player is on the left, the balance and the panels on the right.</summary>
internal static class GarageTopBar
{
    /// <summary>
    /// Half of this is the corner radius of the ring's background, 21, which makes that square a
    /// circle under the ring.
    /// </summary>
    private const float RingSize = 42;

    private static readonly TextStyle Bold = TextStyle.Button with { Weight = FontWeight.Bold };

    /// <summary>The square buttons after the balance: <c>Ui.IconButton(icon, tag).OpensWindow(template)</c>.</summary>
    private static IEnumerable<SceneObject> Buttons(SceneObject social) =>
    [
        RewardButtons.DailyReward(),
        RewardButtons.Missions(MissionWindows.Garage),
        social,
        Ui.IconButton(Icons.Settings, "settings").OpensWindow(new Template(SettingsWindow.Build)),
    ];

    /// <summary>
    /// The social button is built elsewhere and passed in, because it belongs with the screens that
    /// SocialMenu returns.
    /// </summary>
    public static SceneObject Account(SceneObject social) =>
        Ui.Row([Ui.Balance(Variables.Diamonds, RewardButtons.GetDiamonds()), .. Buttons(social)]).Named("Account")
            .Pin(Alignment.TopRight, Theme.Margin, Theme.Padding);

    /// <summary>
    /// The badge is handed out so that the main menu component can control it; it stands beside the
    /// card, so hiding it leaves the card's 280 by 56 unchanged.
    /// </summary>
    public static SceneObject Player(out UiRect adsFreeBadge)
    {
        var level = new LevelDisplay();
        var card = Ui.Row(
            LevelRing(),
            Ui.Column(
                Ui.Row(
                    Ui.Literal("", Bold).Showing(Variables.DisplayName).FillWidth(),
                    Ui.Literal("", TextStyle.Caption).Wide(56).Aligned(Alignment.Right).Out(out level._caption)),
                Ui.ProgressBar().Out(out FillBar bar)).Spaced(6).FillWidth());
        // Wired after the row is built, as the bar exists only from then on.
        level._onProgress.Wire(bar, static (filled, progress) => filled.Value = progress);
        card.Named("Player").Spaced(Theme.WideGap).Padded(new Insets(Theme.Gap, 0, Theme.Padding, 0)).Sized(280, 56).OnPanel();
        return Ui.Row(card.With(level), Ui.Chip("ads_free", Theme.Green).Out(out adsFreeBadge))
            .Spaced(Theme.WideGap).Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding);
    }

    private static SceneObject LevelRing()
    {
        var values = new ValuesDisplay();
        // Both rings start as full circles. Only this one is given to the component, so the other
        // stays whole as the track.
        var progress = Ring(Theme.Amber).Out<Arc>(out values.level.progressArc);
        var number = Ui.Literal("", Bold).Aligned(Alignment.Center).Stretch(6).Out<Label>(out values.level.levelText);
        // The track comes before the progress arc and the number, so that it lies beneath them.
        return Ui.Fill(Theme.Ink, RingSize / 2).Named("Level").Sized(RingSize, RingSize)
            .WithChildren(Ring(Theme.Divider), progress, number).With(values);
    }

    /// <summary>A whole circle that fills clockwise from the top.</summary>
    private static SceneObject Ring(Color color) =>
        Ui.Ring(RingSize, 3, color).Scaled(-1, 1).Set<Arc>(arc => (arc.startAngle, arc.m_endAngle) = (90, 360));
}
