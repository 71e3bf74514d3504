/*
 * Builds the template of the friends window around a UIFriendsPanel. Build lays out a loading
 * section and the list section, and both leave their objects in the panel's fields, through which
 * the panel reaches them.
 */
using UI;
using static Kandimor.Content.Scenes.SocialPieces;

namespace Kandimor.Content.Scenes;

/// <summary>The list of the player's friends.</summary>
internal static class FriendsWindow
{
    private const float Width = 520;
    private const float ListHeight = 340;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var panel = new UIFriendsPanel { dynamicSizeMenu = new(), userProfilePanel = ProfileWindow.Loader() };
        var sections = Ui.Sections(panel.dynamicSizeMenu, 0, Loading(Width).Out(out panel.loadingUI.root), List(panel.mainUI));
        // The profile loader is both a field of the panel and a component of the window, so the
        // panel uses the very instance that lives in the tree.
        return Ui.Window(panel, "friends", Width + WindowMargins, sections).With(panel.userProfilePanel);
    }

    private static SceneObject List(UIFriendsPanel.MainUI main)
    {
        var origin = Ui.Row(
            Ui.Icon(Icons.People, Theme.Cyan).Named("facebook"),
            Ui.Icon(Icons.Steering, Theme.Amber).Named("ingame")).Named("friends_from");
        // The scrolling list, the note for an empty list and the pattern of a row lie in one area.
        // Each is stored in the panel, which needs them to fill the list or to show the note
        // instead.
        var list = Ui.Area("List",
            Ui.Scroll(Ui.Column().As(out main.listContent)).Stretch(),
            EmptyState(Icons.People, Ui.Text("no_friends", TextStyle.Heading), Explanation("no_friends_about"))
                .As(out main.noFriends),
            ListRow(origin, Detail("tags")).As(out main.ItemPrefab));
        return Ui.Section("Friends", Width, list.Tall(ListHeight)).Out(out main.root);
    }
}
