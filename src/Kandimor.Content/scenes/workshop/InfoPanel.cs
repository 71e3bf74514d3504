/*
 * Builds the strip and hands its pieces to a UIVehicleCustInfoPanel, which does the work at run
 * time. Each builder receives one of the panel's tab objects and stores in it the roots, labels
 * and templates that the panel needs, so a piece that is not handed out stays out of the panel's
 * reach. The drawing of the powertrain is put together from sprites and markers of one sheet,
 * placed where the sheet says. The two tab buttons call SelectCategory with their index.
 */
using Game.UI;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The strip below a car: its powertrain from above, its figures and what it lacks, or else its gear ratios.</summary>
internal static class InfoPanel
{
    private const float TabWidth = 140;
    private const float TabHeight = 32;

    /// <summary>Takes the glare off the pure green and red of the drawing.</summary>
    private const float DrawingOpacity = 0.72f;

    private static SpriteSheet Chassis => Art.Sheet("interface/chassis");

    public static SceneObject Build(out UIVehicleCustInfoPanel panel)
    {
        // The panel comes first, because the builders below write into its tab objects.
        panel = new UIVehicleCustInfoPanel { selectedTabColor = Theme.Divider, unselectedTabColor = Theme.PanelBottom };
        // The first button is stored in statsTab, while the drawing has a separate holder,
        // statusTab, with no button of its own. The index must stay in step with the category that
        // the panel expects.
        var tabs = Ui.Area("Tabs",
            Tab("status", Icons.Gauge, panel, index: 0).Out(out panel.statsTab.tab),
            Tab("gear_ratios", Icons.Gearbox, panel, index: 1).Out(out panel.transmissionTab.tab)).Stretch();
        return Ui.Area("Info panel", Status(panel.statusTab), Figures(panel.statsTab), Gears(panel.transmissionTab), tabs)
            .Stretch().OnPanel().With(panel);
    }

    /// <summary>
    /// Tabs stand side by side with a gap of 4, so index 1 starts at 144. The vertical offset of
    /// -38 is the tab's height and a gap of 6, which puts the tab outside the panel's top edge.
    /// </summary>
    private static SceneObject Tab(string tag, Sprite icon, UIVehicleCustInfoPanel panel, int index) =>
        Ui.Row(Ui.Icon(icon, Theme.Amber, size: 16), Ui.Text(tag))
            .Named(tag).Aligned(Alignment.Center).Padded(Theme.Gap, 0).Sized(TabWidth, TabHeight)
            .Pin(Alignment.TopLeft, index * (TabWidth + 4), -TabHeight - 6)
            .With(new Box { Radius = Theme.ChipRadius }).Outlined(new Button(), Skins.Card, Theme.ChipRadius)
            .OnClick(panel, wired => wired.SelectCategory(index));

    private static SceneObject Status(UIVehicleCustInfoPanel.StatusTab tab)
    {
        // Pistons are 9 wide and a bank is 52 wide with gaps of 2. Four pistons take 42 and fit,
        // while five would take 53.
        tab.pistonPrefab = new Template(() => Ui.Fill(Color.White, radius: 4.5f).Named("Piston").Sized(9, 9));
        var warnings = Ui.Column(
                Ui.Row(Ui.Icon(Icons.Warning, Theme.Red, size: 18), Ui.Literal().Out(out tab.warningsTitle)),
                Ui.Literal("", TextStyle.Note with { Color = Theme.Text }).Wrapped().Out(out tab.warningsDescription))
            .Named("Warnings").Spaced(4).Padded(Theme.WideGap).OnPanel(Theme.ControlRadius)
            .Set<Box>(face => face.EdgeColor = Theme.Red)
            .Wide(220).Pin(Alignment.TopLeft, 300, -6).As(out tab.warningsRoot);
        // Set after Pin, so that the pinned point is a corner of the box. The box then grows away
        // from that corner when a long warning wraps to more lines.
        warnings.Rect.Pivot = Vector2.Zero;
        // The body stays outside the layout, so the reduced opacity of the layout's group does not
        // touch it.
        var drawing = Ui.Area("Drawing", Drawn("body").Colored(Theme.Secondary), Layout().As(out tab.frontMotorLayoutRoot));
        return Ui.Area("Status", drawing.DockLeft(260, new Insets(Theme.WideGap, 0)), warnings).Stretch().As(out tab.root);
    }

    /// <summary>
    /// The objects carry the names of their sprites or markers, and the panel gets just the root of
    /// the layout. Renaming or regrouping them would break any lookup by name.
    /// </summary>
    private static SceneObject Layout() => Ui.Area("Layout",
            Ui.Area("drivetrain", Drawn("FWD"), Drawn("RWD")),
            Drawn("front_tires"), Drawn("rear_tires"), Drawn("front_rims"), Drawn("rear_rims"),
            Drawn("transmission"), Drawn("motor"),
            Bank("left_pistons"), Bank("right_pistons"))
        .With(new UiGroup { Alpha = DrawingOpacity });

    /// <summary>
    /// The id is both the key in the sheet and the object's name. The size is in pixels but the
    /// position is in units, so the position is multiplied by the sprite's density: 0.5 units at
    /// 100 pixels per unit becomes 50.
    /// </summary>
    private static SceneObject Drawn(string id)
    {
        var sprite = Chassis[id];
        return Ui.Image(sprite, sprite.Rect.Width, sprite.Rect.Height).Named(id).At(sprite.Position * sprite.PixelsPerUnit);
    }

    /// <summary>
    /// A marker has no density of its own here, so the default one converts its position. The row
    /// starts empty and is where the pistons of one side belong.
    /// </summary>
    private static SceneObject Bank(string id) => Ui.Row().Named(id).Spaced(2).Aligned(Alignment.Center).Sized(52, 9)
        .At(Chassis.Marker(id).Position * Sprite.DefaultPixelsPerUnit);

    /// <summary>
    /// The left inset of 288 keeps the grid clear of the drawing, which is 260 wide. Six figures in
    /// two columns make three rows.
    /// </summary>
    private static SceneObject Figures(UIVehicleCustInfoPanel.StatsTab tab) => Ui.Grid(258, 38,
            Figure(Icons.Engine, out tab.motorDetailsText), Figure(Icons.Car, out tab.weightText),
            Figure(Icons.Bolt, out tab.aspirationText), Figure(Icons.Crate, out tab.totalVolumeText),
            Figure(Icons.Wheel, out tab.tractionText), Figure(Icons.Resize, out tab.freeVolumeText))
        .Named("Figures").Stretch(new Insets(288, 15, 15, 15)).With(new GridLayoutCellSizeFitter { columnCount = 2 })
        .As(out tab.root);

    private static SceneObject Figure(Sprite icon, out Label text) =>
        Ui.Row(Ui.Icon(icon, Theme.Cyan, size: 20), Ui.Literal().Out(out text)).Spaced(10).Padded(Theme.WideGap, 0)
            .With(new Box { Color = Theme.Ink.WithAlpha(0.6f), Radius = Theme.ChipRadius });

    private static SceneObject Gears(UIVehicleCustInfoPanel.TransmissionTab tab)
    {
        // The template hands out no references to its parts, so their names are the sole handle on
        // them. Keep "text", "min", "slider" and "max" as they are.
        tab.relationPrefab = new Template(() => Ui.Row(
            Ui.Literal("", TextStyle.Amount with { Color = Theme.Cyan }).Named("text").Wide(28),
            Ui.Literal("", TextStyle.Caption).Named("min").Wide(40),
            Ui.Slider().Named("slider").FillWidth(),
            Ui.Literal("", TextStyle.Caption).Named("max").Wide(56)).Named("Gear"));
        // The content is the grid inside the scroll area, where the gear rows go, while the root
        // is the scroll area itself, which is shown or hidden as a whole.
        return Ui.Scroll(Ui.Grid(388, 36).With(new GridLayoutCellSize { _columns = 2 }).As(out tab.content)).Named("Gears").Stretch(new Insets(Theme.Margin, 18))
            .As(out tab.root);
    }
}
