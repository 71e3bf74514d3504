/*
 * Builds the missions window in two forms, one with a daily page and a jobs page, the other with a
 * single list. Each build makes its own MissionsRequest and MissionsCollect, which use the shared
 * mission list and are attached to the window. The daily missions are asked for through an event
 * wired to the request, and a failed request closes the whole window. The collector's outcome
 * reaches the daily page's rows by shared events, but the lobby's panel by direct wiring.
 */
using Game.UI;
using Kandimor.Content.Sounds;
using UI;
using Vorlanix.Kandimor.Missions.Backend;
using Vorlanix.Kandimor.UI.Missions;
using JobsPanel = Vorlanix.Kandimor.UI.UIMissions;
using ListPanel = Vorlanix.Kandimor.Missions.UI.UIMissions;

namespace Kandimor.Content.Scenes;

/// <summary>The missions windows of the garage and of the lobby.</summary>
internal static class MissionWindows
{
    private const float Width = 712;
    private const float PageWidth = Width - 48;
    /// <summary>
    /// Four rows and the three gaps between them; further rows scroll. The loading notice has the
    /// same height, so the page keeps its size when the list takes its place.
    /// </summary>
    private const float PageHeight = 4 * MissionRows.Height + 3 * Theme.Gap;
    private const int JobCategory = 1;

    /// <summary>The daily missions, and the jobs on a second tab.</summary>
    public static Template Garage { get; } = new(BuildTabbed);

    /// <summary>The daily missions alone.</summary>
    public static Template Lobby { get; } = new(BuildDaily);

    private static SceneObject BuildTabbed()
    {
        var (request, collector) = Services();
        var jobs = new JobsPanel { category = JobCategory };
        var (dailyPage, jobsPage) = (DailyPage(request, collector), PanelPage(jobs).With(jobs));
        var tabs = Ui.Tabs(
            Ui.Tab("missions_daily", Icons.Sun).Set<Toggle>(tab => tab.IsOn = true).Shows(dailyPage),
            Ui.Tab("missions_jobs", Icons.Trophy).Shows(jobsPage));

        // Closing goes through the jobs' panel, which refuses while it collects.
        var window = Ui.Dialog("missions", Width, tabs, dailyPage, jobsPage).With(request, collector)
            .OnDismiss(jobs, static panel => panel.Close()).ClosedByBackdrop();
        // Apart from a failed request, this is what destroys the window here, so a dismissal takes
        // effect only once the panel raises _onClose.
        jobs._onClose.Wire(window, static closed => closed.Destroy());
        request._requestError.Wire(window, static (failed, _) => RewardWiring.GiveUp(failed));
        return window;
    }

    private static SceneObject DailyPage(MissionsRequest request, MissionsCollect collector)
    {
        var page = new MissionsUI { _missions = Variables.Missions };
        page._requestMissions.Wire(request, static service => service.Request());
        request._requestSuccess.Wire(page, static p => p.MissionsRequested());
        // The rows are made from a template and can't be wired here one by one, so the outcome
        // goes out on a shared event with the mission's id.
        collector._requestSuccess.Wire(Variables.MissionCollected, static (collected, id) => collected.Raise(id));
        collector._requestError
            .Wire(Variables.MissionNotCollected, static (failed, id) => failed.Raise(id))
            .Wire("request_error", static (tag, _) => Toaster.Show(tag));
        return Ui.Column(
            RewardWiring.Loading(PageHeight).As(out page._loading),
            List(out page._content).Inactive().As(out page._main),
            MissionRows.Tiered(collector).Inactive().As(out page._missionTemplate)).Named("Daily").With(page);
    }

    private static SceneObject BuildDaily()
    {
        var (request, collector) = Services();
        var panel = new ListPanel { _missions = Variables.Missions };
        var window = Ui.Window(panel, "missions", Width, PanelPage(panel)).With(request, collector);
        panel._requestMissions.Wire(request, static service => service.Request());
        panel._collectMission.Wire(collector, static (service, id) => service.Collect(id));
        request._requestSuccess.Wire(panel, static p => p.MissionsUpdated());
        request._requestError.Wire(window, static (failed, _) => RewardWiring.GiveUp(failed));
        // The gain is worked out from the balance: a change from 250 to 300 reports 50. This needs
        // the collected reward to be the latest change of Diamonds.
        collector._requestSuccess.Wire(
            panel, static (p, _) => p.RewardCollected(Variables.Diamonds.Value - Variables.Diamonds.OldValue));
        collector._requestError.Wire(panel, static (p, _) => p.RewardCollectError());
        return window;
    }

    /// <summary>
    /// Fills the panel's fields as it builds the page, so a panel is complete only after this call.
    /// </summary>
    private static SceneObject PanelPage(MissionPanelBase panel)
    {
        // Must come before Ui.Sections, which is given the menu from this field.
        panel.dynamicMenu = new UIDynamicSizeMenu();
        return Ui.Sections(
                panel.dynamicMenu,
                padding: default,
                Ui.Section("Loading", PageWidth, RewardWiring.Loading(PageHeight)).Out(out panel.loadingUI),
                Ui.Section("Missions", PageWidth, List(out panel.content)).Out(out panel.mainUI))
            .Tall(PageHeight).WithChildren(MissionRows.Highlighted().Inactive().As(out panel.rowTemplate));
    }

    /// <summary>
    /// Returns the scrolling view but gives out the column inside it: rows belong in the column,
    /// while the view is shown or hidden as a whole.
    /// </summary>
    private static SceneObject List(out SceneObject rows) =>
        Ui.Scroll(Ui.Column().Spaced(Theme.Gap).As(out rows)).Tall(PageHeight);

    /// <summary>
    /// The reward sound is wired here so that both windows have it.
    /// </summary>
    private static (MissionsRequest, MissionsCollect) Services()
    {
        var collector = new MissionsCollect { _missions = Variables.Missions, _diamonds = Variables.Diamonds };
        collector._requestSuccess.Wire(RaceSounds.Reward, static (key, _) => SoundEvents.PlayOnce(key));
        return (new MissionsRequest { _missions = Variables.Missions }, collector);
    }
}
