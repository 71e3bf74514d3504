/*
 * Lays out the dyno's screen and fills the fields of the two components that run it, DynamometerUI
 * and its DynamometerGraphicUI. Build creates both first, because the helpers below write labels,
 * lines and buttons straight into their fields through out arguments. Graph nests Peak and Plot,
 * and Plot draws its grid with Level and Column, which share GridLine. The labels start empty and
 * show nothing until the components write to them.
 */
using Game.UI;
using UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content.Scenes;

/// <summary>The dynamometer's graph above the vehicle, and its readings and buttons below.</summary>
internal static class DynoScreen
{
    private static readonly Color PowerColor = Theme.Amber;
    private static readonly Color TorqueColor = Theme.Cyan;

    public static SceneObject Build()
    {
        // The graph component must be set here, since Graph receives it from this field while the
        // tree is being built.
        var screen = new DynamometerUI { dynoGraphic = new DynamometerGraphicUI() };
        // Only the start button is active at first; the component holds both buttons, and clicks
        // go to its StartDyno and StopDyno.
        return Ui.Screen("Dyno",
            Ui.Header(Ui.BackButton().LoadsScene(SceneIndex.Garage), "dyno"),
            Graph(screen.dynoGraphic).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding),
            Ui.Row(
                Reading("hud_gear", 90, out screen.gearText),
                Reading("dyno_engine", 170, out screen.rpmText),
                Reading("dyno_rollers", 160, out screen.speedText),
                Ui.Paragraph("dyno_hint").FillWidth(),
                Action("dyno_start", Icons.Play, ButtonStyle.Hero).OnClick(screen, static s => s.StartDyno())
                    .Out(out screen.startDynoButton),
                Action("dyno_stop", Icons.Stop, ButtonStyle.Danger with { Height = Theme.PrimaryHeight })
                    .OnClick(screen, static s => s.StopDyno()).Out(out screen.stopDynoButton).Inactive())
                .Named("Console").Spaced(Theme.Margin).Padded(Theme.Margin, 0).OnPanel().DockBottom(92, Theme.Margin))
            .With(screen);
    }

    /// <summary>
    /// Both buttons get the same width, so showing one in place of the other leaves the hint beside
    /// them as wide as before.
    /// </summary>
    private static SceneObject Action(string tag, Sprite icon, ButtonStyle style) =>
        Ui.Button(tag, icon, style).Wide(240).With(new OfferFocus());

    /// <summary>
    /// The figure has a fixed width, so changing digits don't push its neighbours along the row.
    /// </summary>
    private static SceneObject Reading(string tag, float width, out Label figure) =>
        Ui.Stack(Figure("", 28, width).Out(out figure), Ui.Text(tag, TextStyle.Capitals)).Spaced(0);

    /// <summary>
    /// The side insets of 56 leave a plot 784 wide out of 896, with room for the figures that Level
    /// hangs 26 outside its edges.
    /// </summary>
    private static SceneObject Graph(DynamometerGraphicUI graph) =>
        Ui.Area("Graph",
            Ui.Row(Peak("power", PowerColor, out graph.powerResults), Ui.Spacer(),
                Peak("torque", TorqueColor, out graph.torqueResults))
                .DockBottom(28, new Insets(Theme.Margin, Theme.WideGap)),
            Plot(graph).Stretch(new Insets(56, 22, 56, 72)))
            .Sized(896, 280).OnPanel().With(graph);

    private static SceneObject Peak(string tag, Color color, out Label result) =>
        Ui.Row(Ui.Text(tag, TextStyle.Capitals), Ui.Literal("", TextStyle.Amount with { Color = color }).Out(out result));

    /// <summary>
    /// Both curves share one plot, each with its own scale: power figures stand on the left and
    /// torque figures on the right, in the colours of their curves. The baseline at 0 gets no grid
    /// line or figure.
    /// </summary>
    private static SceneObject Plot(DynamometerGraphicUI graph) =>
        Ui.Fill(Theme.Ink, 4).Named("Plot").WithChildren(
            Level(0.5f, out graph.power50Percent, out graph.torque50Percent),
            Level(1, out graph.power100Percent, out graph.torque100Percent),
            Column(0.25f, out graph.rpm25Percent),
            Column(0.5f, out graph.rpm50Percent),
            Column(0.75f, out graph.rpm75Percent),
            Column(1, out graph.rpm100Percent),
            Ui.Graph(Vector2.One, TorqueColor).Out(out graph.torqueLine),
            Ui.Graph(Vector2.One, PowerColor).Out(out graph.powerLine));

    /// <summary>
    /// Share is a fraction of the plot's height: 0.5 anchors the line from (0, 0.5) to (1, 0.5),
    /// across the full width at half height.
    /// </summary>
    private static SceneObject Level(float share, out Label power, out Label torque) =>
        GridLine(new Vector2(0, share), new Vector2(1, share), new Vector2(0, 1)).WithChildren(
            Figure("", 12, 44, PowerColor).Placed(Alignment.Left, -26, 0).Out(out power),
            Figure("", 12, 44, TorqueColor).Placed(Alignment.Right, 26, 0).Out(out torque));

    private static SceneObject Column(float share, out Label rpm) =>
        GridLine(new Vector2(share, 0), new Vector2(share, 1), new Vector2(1, 0))
            .WithChildren(Figure("", 12, 60, Theme.Secondary).Placed(Alignment.Bottom, 0, -14).Out(out rpm));

    /// <summary>
    /// The anchors span the line's length and coincide on the other axis, where Size alone gives it
    /// a thickness of 1. Its 0 on the long axis adds nothing to the span.
    /// </summary>
    private static SceneObject GridLine(Vector2 from, Vector2 to, Vector2 thickness) => Ui.Fill(Theme.Divider).Named("Grid line")
        .Set<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax, rect.Size) = (from, to, thickness));
}
