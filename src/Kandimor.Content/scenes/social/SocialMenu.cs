/*
 * Builds the garage's social menu as a flyout of entries with the community links below. Profile,
 * friends and reports open from templates, whereas the team's window is built along with the menu
 * and opened through its handle. Build returns the flyout and that window for the caller to place
 * in the scene, and hands out the button that opens the flyout.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>What "Social" opens in the garage: the four panels, and the community links below them.</summary>
internal static class SocialMenu
{
    private const float Width = 360;

    /// <summary>The menu and the team's window, both hidden, and the top bar's button that leads to them.</summary>
    public static SceneObject[] Build(out SceneObject button)
    {
        // The team's window comes first because its entry in the list needs the handle it yields.
        var teamWindow = TeamWindow.Build(out var team);
        var list = Ui.Panel(
            Entry("profile", Icons.Person).OpensWindow(ProfileWindow.Template),
            Entry("friends", Icons.People).OpensWindow(FriendsWindow.Template),
            Entry("team", Icons.Shield).Opens(team),
            Entry("reports", Icons.Flag).OpensWindow(ReportsWindow.Template),
            Ui.Row(Ui.Text("community", TextStyle.Capitals)).Padded(new Insets(4, Theme.Gap, 0, 0)),
            Links());
        list.Named("Entries").Spaced(Theme.Gap).Padded(Theme.WideGap).Wide(Width);
        // The list is pinned a header's height from the top, which puts it just under the bar that
        // holds its button.
        var flyout = DriveMenu.Flyout("Social menu", list.Pin(Alignment.TopRight, Theme.Margin, Theme.HeaderHeight));
        button = Ui.IconButton(Icons.People, "social").Opens(flyout);
        return [flyout, teamWindow];
    }

    /// <summary>
    /// Each entry closes the menu as it is used, so the menu does not stay open over the window it
    /// leads to.
    /// </summary>
    private static SceneObject Entry(string tag, Sprite icon) => DriveMenu.Entry(tag, icon).ClosesDialog();

    private static SceneObject Links()
    {
        // The names passed to OpenLink below must match links that CommunityLinksUI knows. The
        // object is attached to the column at the end, so it lives as long as the buttons that
        // call it.
        var links = new CommunityLinksUI
        {
            rateLink = BackendPage("rate"),
            facebookLink = BackendPage("facebook"),
            instagramLink = BackendPage("instagram"),
            discordLink = BackendPage("discord"),
        };
        var style = ButtonStyle.Small with { Height = 36 };
        return Ui.Column(
                Ui.EvenRow(
                    Ui.Button("rate_game", Icons.Star, style).OnClick(links, static l => l.OpenLink("rate")),
                    Ui.LiteralButton("Discord", Icons.Chat, style).OnClick(links, static l => l.OpenLink("discord"))),
                Ui.EvenRow(
                    Ui.LiteralButton("Facebook", Icons.People, style).OnClick(links, static l => l.OpenLink("facebook")),
                    Ui.LiteralButton("Instagram", Icons.Camera, style).OnClick(links, static l => l.OpenLink("instagram"))))
            .Named("Community").With(links);
    }

    /// <summary>
    /// Both arguments of the link are the same path, so "rate" gives "community/rate" twice.
    /// </summary>
    private static CommunityLinksUI.Link BackendPage(string name) => new($"community/{name}", $"community/{name}");
}
