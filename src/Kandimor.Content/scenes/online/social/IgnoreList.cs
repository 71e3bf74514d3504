/*
 * Builds the inactive dialog of ignored players, with a scrolling list, a note for when it is
 * empty and a hidden row as the entry prefab.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The dialog of ignored players.</summary>
internal static class IgnoreList
{
    public static SceneObject Dialog()
    {
        var list = new UIChatsSettings();
        // The label and the button are not stored in any field; only the names "text" and "button"
        // tell them apart, so keep these.
        var row = Ui.Row(
                Ui.Icon(Icons.Mute, Theme.Red),
                Ui.Literal("", TextStyle.Button).Named("text").FillWidth(),
                Ui.Button("unignore", ButtonStyle.Small).Named("button"))
            .Named("Player").Spaced(Theme.WideGap).Padded(Theme.WideGap, 0).Tall(52).OnCard();
        var players = Ui.Area("List",
            Ui.Scroll(Ui.Column().As(out list.ignoredPlayersContent)).Stretch(),
            Ui.Paragraph("nobody_ignored").Aligned(Alignment.Center).Stretch().As(out list.nobodyNote));
        return Ui.Dialog("ignored_players", players.Tall(232), row.Inactive().As(out list.ignoredPlayerEntryPrefab))
            .With(list).Inactive();
    }
}
