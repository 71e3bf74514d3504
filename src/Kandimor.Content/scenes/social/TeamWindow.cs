/*
 * Builds the team window around one UIGroupPanel. Build creates the panel and passes it to Main,
 * Charter and Confirmation, which make its sections and store the pieces the panel works with in
 * its mainUI, settingsUI and confirmationUI. Control comes back the other way: buttons, tabs and
 * fields are wired to methods of the panel, which holds the logic. The sections have to be built
 * before the window is put together, since building them is what fills the panel's references.
 */
using Kandimor.Shared;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Groups.UI;
using static Kandimor.Content.Scenes.SocialPieces;

namespace Kandimor.Content.Scenes;

/// <summary>The team's window. It stays in its scene, because the panel closes and opens itself to reload.</summary>
internal static class TeamWindow
{
    /// <summary>
    /// The width of a section; the window adds WindowMargins to it, so it is 600 + 48 = 648 wide.
    /// </summary>
    private const float Width = 600;
    /// <summary>
    /// The no-team message and the lists share one area of this fixed height, so swapping one for
    /// the other leaves the section's height alone.
    /// </summary>
    private const float BodyHeight = 250;

    /// <param name="opener">Activating it opens the window.</param>
    public static SceneObject Build(out SceneObject opener)
    {
        // The dropdown and the size menu are created here because the sections and the heading
        // menu below are built on these same instances.
        var panel = new UIGroupPanel
        {
            optionsDropdown = new(),
            dynamicSizeMenu = new(),
            userProfilePrefab = ProfileWindow.Template,
            _diamonds = Variables.Diamonds,
        };
        // The arguments are evaluated in order, and each stores its root in the panel, so the
        // panel knows its four sections once this statement is done.
        var sections = Ui.Sections(panel.dynamicSizeMenu, 0,
            Loading(Width).Out(out panel.loadingUI.root), Main(panel), Charter(panel), Confirmation(panel));
        var window = Ui.ResidentWindow(
            panel, "team", Width + WindowMargins, sections, HeadingMenu(panel.optionsDropdown, "manage_team", Icons.Settings));
        // The opener is the object of the panel itself, read after ResidentWindow has been given
        // the panel.
        opener = panel.Object;
        return window;
    }

    private static SceneObject Main(UIGroupPanel panel)
    {
        var main = panel.mainUI;
        main.tabsOptions.onSelectedChange.Wire(panel, static (p, tab) => p.OnSelectedTabChanged(tab));
        // Applications have no tab of their own: the icon button calls SelectApplicationsUI
        // directly instead of going through the tab handler wired above.
        var tabs = Ui.Row(
            Ui.TabButtons(main.tabsOptions, Ui.Text("members"), Ui.Text("invitations"), Ui.Text("blocked")).FillWidth(),
            Ui.IconButton(Icons.AddPerson, "applications").OnClick(panel, static p => p.SelectApplicationsUI()));
        var noTeam = EmptyState(
            Icons.Shield,
            Ui.Text("no_team", TextStyle.Heading),
            Explanation("no_team_about"),
            Ui.Button("create_team", Icons.Plus, ButtonStyle.Primary).OnClick(panel, static p => p.CreateTeam()));
        // Both bodies lie in the same area, and the panel receives each as its own reference,
        // noClanBody and membersBody.
        var body = Ui.Area("Body", noTeam.Out(out main.noClanBody), Lists(main)).Tall(BodyHeight);
        return Ui.Section("Main", Width, Header(main), tabs, body).Out(out main.root);
    }

    private static SceneObject Header(UIGroupPanel.MainMenu main) => Ui.Column(
            Ui.Row(
                Ui.Icon(Icons.Shield, Theme.Amber, size: 44),
                Ui.Column(
                    Ui.Literal("", TextStyle.Primary).Out(out main.teamName),
                    Ui.Row(Detail("Count").Out(out main.members), Detail("Created").Out(out main.created)).Spaced(Theme.Margin))
                    .Spaced(2).FillWidth()).Spaced(Theme.WideGap),
            Ui.Literal("", TextStyle.Note with { Color = Theme.Text }).Verbatim().Wrapped().Out(out main.description))
        .Named("Header").Padded(Theme.Padding).Well().As(out main.header);

    /// <summary>
    /// Only the members are paged. The rows are inactive templates that differ in their details: a
    /// role for members, an expiry for invitations and applications, nothing more for blocks. One
    /// empty state serves the lists together.
    /// </summary>
    private static SceneObject Lists(UIGroupPanel.MainMenu main) => Ui.Column(
            Ui.PagedList(main.pagedContent, ListRow(Emblem(Icons.Person), Detail("role")).Out(out main.membersItem)),
            ListRow(Emblem(Icons.Mail), Expiry()).Out(out main.invitationsItem),
            ListRow(Emblem(Icons.AddPerson), Expiry()).Out(out main.applicationsItem),
            ListRow(Emblem(Icons.Ban)).Out(out main.blocksItem),
            EmptyState(Icons.People, Ui.Text("nobody_here", TextStyle.Subtitle)).As(out main.emptyList),
            Ui.Button("by_invitation_only").Disabled().Out(out main.applyButton))
        .Named("Lists").Stretch().Out(out main.membersBody);

    private static SceneObject Emblem(Sprite icon) => Ui.Icon(icon, Theme.Secondary);

    /// <summary>
    /// Called once for each row that needs it, so the invitation and application templates get
    /// separate objects.
    /// </summary>
    private static SceneObject[] Expiry() => [Ui.Text("valid_until", TextStyle.Caption), Detail("expiration")];

    private static SceneObject Charter(UIGroupPanel panel)
    {
        var form = panel.settingsUI;
        // Typing a name only refreshes the form, and the text itself is ignored here;
        // OnNameUpdated receives it when editing ends. The tag below differs, passing its text on
        // with every change.
        var name = Ui.Field("team_name_hint", limit: NicknameRules.LongestStored).Out(out form.name)
            .OnType(panel, static (p, _) => p.UpdateSettingsUI());
        // This has to follow the statement above, whose Out assigns form.name.
        form.name.EditEnded.Wire(panel, static (p, text) => p.OnNameUpdated(text));
        var tag = Ui.Field("team_tag_hint", limit: TeamRules.LongestTag).Out(out form.tag)
            .OnType(panel, static (p, text) => p.OnTagUpdated(text));
        // No handler is wired to the description; the panel reaches its text through
        // form.description.
        var description = Ui.Field("team_description_hint", TextKind.Paragraphs, TeamRules.LongestDescription);
        var confirm = Ui.Button("confirm", ButtonStyle.Primary).OnClick(panel, static p => p.SettingsEditContinue());
        return Ui.Section("Settings", Width,
                Ui.Row(Titled("team_name", name).FillWidth(), Titled("team_tag", tag).Wide(170)).Spaced(Theme.WideGap),
                Titled("team_description", description.Out(out form.description)),
                Ui.Literal("", TextStyle.Amount).Aligned(Alignment.Right).Out(out form.price),
                Answers(panel, static p => p.CancelSettingsEdit(), confirm.Out(out form.continueButton)))
            .Out(out form.root);
    }

    private static SceneObject Titled(string tag, SceneObject field) => Ui.Column(Ui.Text(tag, TextStyle.Capitals), field);

    /// <summary>
    /// The question starts empty and is left to the panel to fill in, while the button that goes
    /// ahead is fixed as "delete".
    /// </summary>
    private static SceneObject Confirmation(UIGroupPanel panel)
    {
        var confirm = Ui.Button("delete", ButtonStyle.Danger).OnClick(panel, static p => p.ConfirmationUI_Continue());
        return Ui.Section("Confirmation", Width,
                Ui.Literal("", TextStyle.Button).Wrapped().Out(out panel.confirmationUI.description),
                Answers(panel, static p => p.ConfirmationUI_Cancel(), confirm))
            .Spaced(Theme.Margin).Out(out panel.confirmationUI.root);
    }
}
