/*
 * Builds the leaderboard window, with a tab and a page for each track length. Toggling a tab sends
 * the request of its page, and the answer fills the page's list or shows its empty note. After the
 * start, a binder opens the tab of the current room's track, which sets off the same path.
 * Dismissing the window destroys it.
 */
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using UI;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Authentication.Leaderboards;

namespace Kandimor.Content.Scenes;

/// <summary>The best online times. Each track has a page with a request of its own, so no click on a tab is dropped.</summary>
internal static class LeaderboardWindow
{
    private const float RowHeight = 34;
    private const float RowGap = 4;
    /// <summary>
    /// Serves both as the limit of the request and as the height of the list: 10 * (34 + 4) = 380.
    /// </summary>
    private const int Rows = 10;

    public static Template Template { get; } = new(() =>
    {
        // ToArray is needed because the pages are read twice, by the loop and by the window. A
        // lazy sequence would build a second set, and the tabs would be wired to pages that are
        // not in the window.
        var pages = DragRaceRules.TrackLengths.Select(Page).ToArray();
        var tabs = Ui.Tabs(DragRaceRules.TrackLengths.Select(length => Ui.Tab($"track_{length}")).ToArray());
        // Pairs by position, which works because tabs and pages both follow the order of
        // TrackLengths.
        foreach (var (tab, page) in tabs.Children.Zip(pages))
            tab.Shows(page).OnToggle(page.Get<RequestLeaderboard>(), static (request, _) => request.Request());

        // The value carries no meaning; the binder serves as a hook that runs once the window has
        // started.
        var opening = new BoolBinder { _value = true, _initializeOn = Callbacks.AfterStart };
        opening._onValueChanged.Wire(tabs, static bar => OpenRoomTrack(bar));
        var window = Ui.Dialog("leaderboard", 560, [tabs, .. pages]).With(new DestroySelf(), out var self).With(opening);
        return window.OnDismiss(self, static closed => closed.Destroy());
    });

    /// <summary>Inside a drag room the board opens on the room's own track; elsewhere on the first.</summary>
    private static void OpenRoomTrack(SceneObject tabs)
    {
        // A length missing from the list also gives -1, so it is treated like having no room and
        // leaves the tabs alone.
        var track = DragRoomManager.Singleton is { } room ? DragRaceRules.TrackLengths.ToList().IndexOf(room.TrackLength) : -1;
        if (track >= 0)
            tabs.FindAllBelow<Toggle>()[track].IsOn = true;
    }

    private static SceneObject Page(int length)
    {
        var request = new RequestLeaderboard
        {
            _delay = 0,
            _tail = DragRaceRules.BestTimeSuffix,
            _isFloat = true,
            _isAscending = true,
            _maxItems = Rows,
        };
        // The length goes into the head and the shared suffix into the tail, so pages differ in
        // the head alone. Ascending order puts the shortest time first.
        request.SetHeadFromInt(length);
        var list = new LeaderboardUI { _backendId = Variables.PlayerId };
        // Stays hidden until an answer arrives with no entries, so an unanswered request does not
        // look like an empty board.
        var empty = SocialPieces.EmptyState(Icons.Trophy, SocialPieces.Explanation("leaderboard_empty")).Inactive();
        request._onLeaderboardRequested
            .Wire(list, static (shown, entries) => shown.UpdateEntries(entries))
            .Wire(list, (shown, _) => shown.SetTrack(length))
            .Wire(empty, static (note, entries) => note.Active = entries.Count == 0);

        return Ui.Column(
                Ui.Row(
                    Ui.Text("leaderboard_best", TextStyle.Capitals).FillWidth(),
                    Ui.Literal("", TextStyle.Capitals).Out(out list._track)).Padded(Theme.WideGap, 0),
                Ui.Area("List", Ui.Column().Spaced(RowGap).Stretch().As(out list._content), empty)
                    .Tall(Rows * (RowHeight + RowGap)),
                Row(out list._entryPrefab).Inactive())
            .Named($"Track {length}").With(request, list);
    }

    private static SceneObject Row(out LeaderboardEntryUI entry)
    {
        // The same box goes to the entry and onto the row, so a colour that the entry gives it
        // shows behind the text.
        entry = new LeaderboardEntryUI { _bg = new Box { Radius = Theme.ChipRadius }, _ourColor = Theme.Amber.WithAlpha(0.5f) };
        return Ui.Row(
                Ui.Literal("", TextStyle.Button).Wide(32).Out(out entry._index),
                Ui.Literal("", TextStyle.Button).Verbatim().FillWidth().Out(out entry._displayName),
                Ui.Literal("", TextStyle.Button).Out(out entry._value))
            .Named("Entry").Padded(Theme.WideGap, 0).Tall(RowHeight).With(entry._bg, entry);
    }
}
