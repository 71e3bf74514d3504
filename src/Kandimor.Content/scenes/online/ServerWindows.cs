/*
 * Builds two windows that list servers from the same sections, headings and row, with a ping
 * column in just one of them. Each window creates its panel first, and the shared builders then
 * fill that panel's fields through out arguments. The panel's choice event is wired to a scene
 * loader attached to the window, which leads to the connecting scene. The first window also has a
 * button that closes it and opens the second.
 */
using Kandimor.NetworkV2.Client;
using UI;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>The two server lists. Choosing a server in either loads the scene that connects to it.</summary>
internal static class ServerWindows
{
    private const float Width = 720;
    /// <summary>
    /// Leaves 24 on either side of the window: 720 - 48 = 672.
    /// </summary>
    private const float ContentWidth = Width - 48;
    private const float RowPadding = 16;
    /// <summary>
    /// The three column widths are shared by Headings and Row; changing one in a single place would
    /// push the captions off their columns.
    /// </summary>
    private const float RegionWidth = 130;
    private const float FigureWidth = 84;
    private const float ButtonWidth = 124;

    /// <summary>What "Online" opens: the servers with their ping.</summary>
    public static Template Online { get; } = new(() =>
    {
        var panel = new ServersPanel { dynamicSizePanel = new UIDynamicSizeMenu() };
        var change = Ui.Button("change_server", Icons.Swap).OpensWindow(Change).ClosesDialog();
        return Ui.Window(panel, "online", Width,
                Sections(panel.dynamicSizePanel, panel.serversUI, panel.loadingUI, withPing: true),
                Ui.Divider(),
                Ui.Row(DayCategory.Build(), Ui.Spacer(), change))
            .With(ConnectsOn(panel._onLoad));
    });

    /// <summary>What "Change server" opens: the same servers, without a ping.</summary>
    public static Template Change => field ??= new(() =>
    {
        var panel = new UIAvailableServers { dynamicSizeMenu = new UIDynamicSizeMenu() };
        var window = Ui.Window(panel, "change_server", Width,
                Sections(panel.dynamicSizeMenu, panel.mainUI, panel.loadingUI, withPing: false),
                Ui.Divider(),
                DayCategory.Build())
            .With(ConnectsOn(panel._onChosen));
        // A second listener on the event that ConnectsOn has already wired, so one choice both
        // starts the load and closes the window.
        panel._onChosen.Wire(panel, static chosen => chosen.Close());
        return window;
    });

    /// <summary>
    /// Returns the loader so that the caller can attach it to the window; wiring alone would leave
    /// it without an object.
    /// </summary>
    private static SingleSceneLoader ConnectsOn(WiredEvent choice)
    {
        var loader = new SingleSceneLoader { _targetScene = SceneIndex.Connect, _fadeDuration = Variables.SceneFade };
        choice.Wire(loader, static connect => connect.Load());
        return loader;
    }

    /// <summary>
    /// The list and loading holders must belong to the panel in the same window, because their
    /// roots, content and row prefab are set here. The prefab row stays inactive and outside the
    /// Rows column.
    /// </summary>
    private static SceneObject Sections(
        UIDynamicSizeMenu host, ServersPanel.ServersUI list, ServersPanel.LoadingUI loading, bool withPing) =>
        Ui.Sections(host, padding: default,
            Ui.Section("Loading", ContentWidth, Ui.Busy(Ui.Text("looking_for_servers", TextStyle.Subtitle)))
                .Out(out loading.root),
            Ui.Section("Servers", ContentWidth,
                Headings(withPing),
                Ui.Column().Named("Rows").Spaced(Theme.Gap).As(out list.content),
                Row(withPing).Inactive().As(out list.itemPrefab)).Spaced(Theme.Gap).Out(out list.root));

    private static SceneObject Headings(bool withPing) => Ui.Row(
            Ui.Text("server", TextStyle.Capitals).FillWidth(),
            Ui.Text("server_region", TextStyle.Capitals).Wide(RegionWidth),
            Ui.Text("server_players", TextStyle.Capitals).Wide(FigureWidth),
            withPing ? Ui.Text("server_ping", TextStyle.Capitals).Wide(FigureWidth) : null,
            Ui.Area("Gap").Wide(ButtonWidth))
        .Spaced(Theme.WideGap).Padded(RowPadding, 0);

    /// <summary>
    /// No component receives these cells here, so their names are what tells them apart. Without
    /// ping there is no child named Ping.
    /// </summary>
    private static SceneObject Row(bool withPing) => Ui.Row(
            Ui.Icon(Icons.Globe, Theme.Amber),
            Cell("Name", TextStyle.Button).FillWidth(),
            Cell("Region", TextStyle.Note).Wide(RegionWidth),
            Cell("Players", TextStyle.Button).Colored(Theme.Cyan).Wide(FigureWidth),
            withPing ? Cell("Ping", TextStyle.Button).Colored(Theme.Green).Wide(FigureWidth) : null,
            Ui.Button("connect", ButtonStyle.Primary).Named("Connect").Wide(ButtonWidth))
        .Named("Server").Spaced(Theme.WideGap).Padded(RowPadding, 0).Tall(72).OnCard();

    private static SceneObject Cell(string name, TextStyle style) =>
        Ui.Literal("", style).Named(name).Verbatim().Set<Label>(label => label.Ellipsis = true);
}
