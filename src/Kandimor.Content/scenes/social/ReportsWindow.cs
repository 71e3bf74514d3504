/*
 * Builds the template of the window in which a player goes through reports and decides on them.
 * Progress steps between reports, Evidence shows what was reported, and Verdict sends the
 * decision, each by calling the UIReports panel or by leaving it the labels and objects to fill. A
 * loading section stands beside the case in the same dynamic menu.
 */
using UI;
using static Kandimor.Content.Scenes.SocialPieces;

namespace Kandimor.Content.Scenes;

/// <summary>Where a player judges the reports against another.</summary>
internal static class ReportsWindow
{
    private const float Width = 620;
    private const float EvidenceHeight = 260;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var panel = new UIReports { dynamicMenu = new() };
        var main = Ui.Section("Case", Width, Progress(panel), Evidence(panel.mainUI), Verdict(panel)).Out(out panel.mainUI.root);
        return Ui.Window(panel, "reports", Width + WindowMargins,
            Ui.Sections(panel.dynamicMenu, 0, Loading(Width).Out(out panel.loadingUI.root), main));
    }

    /// <summary>
    /// The counters and both arrows are kept by the panel, so it can update them as the player
    /// moves between reports.
    /// </summary>
    private static SceneObject Progress(UIReports panel) => Ui.Row(
        Ui.Column(
            Ui.Literal("", TextStyle.Button).Out(out panel.mainUI.playerIndex),
            Ui.Literal("", TextStyle.Note).Out(out panel.mainUI.playerReports)).Spaced(2).FillWidth(),
        Ui.IconButton(Icons.Left, "previous_report", ButtonStyle.Small).Out(out panel.mainUI.previous)
            .OnClick(panel, static p => p.PreviousReport()),
        Ui.Literal().Wide(136).Aligned(Alignment.Center).Out(out panel.mainUI.reportIndex),
        Ui.IconButton(Icons.Right, "next_report", ButtonStyle.Small).Out(out panel.mainUI.next)
            .OnClick(panel, static p => p.NextReport()));

    /// <summary>
    /// Messages and the vehicle picture overlap in one area, as two previews that the panel holds
    /// separately. The single message label is inactive because it is the pattern for the lines in
    /// msgContent and should not be seen itself.
    /// </summary>
    private static SceneObject Evidence(UIReports.MainUI main) => Ui.Area("Evidence",
            Ui.Scroll(Ui.Column().As(out main.msgContent)).Stretch(Theme.Padding).As(out main.msgPreview),
            Ui.Literal("", TextStyle.Note with { Size = 15, Color = Theme.Text }).Wrapped().Inactive().As(out main.msgItem),
            Ui.Area("Vehicle").Sized(560, 200).Pin(Alignment.Center).With(new RawPicture(), out main.vehicleImage)
                .As(out main.vehiclePreview))
        .Tall(EvidenceHeight).Well();

    /// <summary>
    /// The dropdown is built without options, and the panel gets it as mainUI.reason to supply
    /// them. Both verdicts go to the panel without arguments, so the reason has to be read from
    /// there.
    /// </summary>
    private static SceneObject Verdict(UIReports panel) => Ui.Row(
        Ui.Button("innocent", Icons.Check).Wide(150).OnClick(panel, static p => p.Innocent()),
        Ui.Spacer(),
        Ui.Text("report_reason", TextStyle.Note),
        Ui.LiteralDropdown().Named("Reason").Wide(190).Out(out panel.mainUI.reason),
        Ui.Button("guilty", Icons.Ban, ButtonStyle.Danger).Wide(150).OnClick(panel, static p => p.Guilty()));
}
