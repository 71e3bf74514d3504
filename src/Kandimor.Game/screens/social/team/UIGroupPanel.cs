/*
 * Loads one team and shows it, with its sections for the team itself, the settings, loading and
 * confirmation. LoadGroup stores the target and activates the object; OnEnable then asks
 * GroupsManager for the team, and ShowTeam keeps the answer in teamInfo, fills the labels and
 * switches to the main section. All switching goes through ShowSection, which also decides whether
 * the panel may close and whether the administrator's menu is offered. The settings form is filled
 * along with the main section, so it opens with the values last loaded or saved.
 */
using System.Globalization;
using Game.Settings;
using Game.UI;
using Kandimor.Shared.Backend;
using UI;
using Vorlanix.Kandimor.Authentication.Groups;
using static UI.SocialScreens;
using TeamInfo = Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo;

namespace Vorlanix.Kandimor.Groups.UI;

/// <summary>The screen of a team, which is loaded whenever the panel is enabled. It needs a background to close.</summary>
public sealed partial class UIGroupPanel : UIPanelBase
{
    private const string NoDate = "--/--/--";
    /// <summary>
    /// Positions in the list built by OnStart. Position 1 is the blank entry between them, and
    /// choosing it does nothing.
    /// </summary>
    private const int EditOption = 0, DeleteOption = 2;

    /// <summary>The administrator's menu.</summary>
    internal UIOptionsDropdown optionsDropdown = null!;

    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal MainMenu mainUI = new();
    internal TeamCreationUI settingsUI = new();
    internal LoadingMenu loadingUI = new();
    internal Template userProfilePrefab = null!;
    internal ConfirmationMenu confirmationUI = new();
    internal SharedVariable<int> _diamonds = null!;

    /// <summary>
    /// Replaced as a whole by ShowTeam; the initial empty one stands in until the first answer.
    /// </summary>
    private TeamInfo teamInfo = new();

    /// <summary>Null for the player's own.</summary>
    private Entity? targetGroup;

    /// <summary>Counts the openings, so that an answer meant for an earlier one is dropped.</summary>
    private int _opening;

    public void LoadGroup(Entity? group)
    {
        // Must precede the activation, because OnEnable reads the target for its request.
        targetGroup = group;
        Object.Active = true;
    }

    public void LoadProfile(Entity entity)
    {
        Close();
        userProfilePrefab.Instantiate().FindBelow<UIUserProfile>()!.LoadProfile(entity);
    }

    public override void ResetUI()
    {
        dynamicSizeMenu.StartAt(loadingUI.root, confirmationUI.root, mainUI.root, settingsUI.root);
        (optionsDropdown.Object.Active, mainUI.noClanBody.Object.Active) = (false, false);
    }

    public override void Close()
    {
        base.Close();
        // Without this, enabling the panel later without LoadGroup would ask for the last team
        // visited instead of the player's own.
        targetGroup = null;
    }

    public void UpdateMainUI()
    {
        // Without a team the defaults of a new settings object are used, so the form starts from
        // those when founding.
        var (description, tag) = teamInfo.hasGroup ? teamInfo.settings.DataObject : new();
        (settingsUI.name.Text, settingsUI.tag.Text, settingsUI.description.Text) = (teamInfo.name ?? "", tag, description);
        // A name can be typed only while there is no team yet; an edit sends just the description
        // and the tag.
        settingsUI.name.Interactable = !teamInfo.hasGroup;

        mainUI.header.Active = teamInfo.hasGroup;
        // Name and tag are escaped, so that markup typed into them shows as text and cannot
        // restyle the header.
        mainUI.teamName.Text = teamInfo.hasGroup
            ? $"<color=#ffd000>[{Markup.Escape(tag)}]</color> {Markup.Escape(teamInfo.name!)}"
            : "null";
        // Line breaks become spaces only in this label; the settings box above keeps them for
        // editing.
        mainUI.description.Text = description.ReplaceLineEndings(" ");
        mainUI.description.Object.Active = description.Length > 0;
        // A missing or unreadable date makes the parse fail and shows NoDate instead of throwing.
        mainUI.created.Text = Fact(
            "created", DateTimeOffset.TryParse(teamInfo.created, CultureInfo.InvariantCulture, out var day) ? Date(day) : NoDate);
        mainUI.tabsOptions.selected = 0;
        optionsDropdown.Object.Active = teamInfo.isAdmn;
        SelectMembersUI();
    }

    protected override void OnStart()
    {
        // The order must match EditOption and DeleteOption, since the listener receives only the
        // position.
        optionsDropdown.options = [new(Language.GetString("edit_settings")), new(""), new(InRed("delete_group"))];
        optionsDropdown.onOptionSelected.AddListener(option =>
        {
            if (option == EditOption)
                EditSettings();
            else if (option == DeleteOption)
                DeleteGroup();
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each request remembers its own number. If opening 1 is still waiting when the panel is
        // enabled again as 2, the late answer finds 1 against 2 and neither fills nor closes the
        // panel.
        var opening = ++_opening;
        GroupsManager.GetGroup(
            targetGroup,
            team =>
            {
                if (IsLive && opening == _opening)
                    ShowTeam(team);
            },
            _ =>
            {
                if (IsLive && opening == _opening)
                    Close();
                Toaster.Show("request_error");
            });
    }

    private static string InRed(string tag) => $"<color=#ff0000>{Language.GetString(tag)}</color>";

    /// <summary>
    /// Converted to local time first, so the day can differ from the stored one: 23:30 UTC is
    /// already the next day at UTC+2.
    /// </summary>
    private static string Date(DateTimeOffset day) => Locales.Date(day.LocalDateTime);

    /// <summary>Tells the rest of the game which team the player is in now.</summary>
    private static void Belong(string? name, Entity? group, bool isAdmin = false) =>
        GroupTask.Singleton?.Team = group is null ? null : new GroupTask.Group(name ?? "", group, isAdmin);

    private void ShowTeam(TeamInfo team)
    {
        teamInfo = team;
        // Looking at another team must not change the player's own membership, so only an opening
        // without a target reports it.
        if (targetGroup is null)
            Belong(team.name, team.group, team.isAdmn);
        UpdateMainUI();
        ShowSection(mainUI);
    }

    private void Reopen(Entity? group = null)
    {
        if (!IsLive)
            return;

        // Close clears the target, so it has to come before LoadGroup sets the new one.
        Close();
        LoadGroup(group);
    }

    /// <summary>The panel stays open while it waits, and offers the administrator's menu only beside the team itself.</summary>
    private void ShowSection(Base section)
    {
        // Set anew on each switch, so showing any section other than loading lifts the block.
        blockClosing = section == loadingUI;
        optionsDropdown.Object.Active = section == mainUI && teamInfo.isAdmn;
        dynamicSizeMenu.SetTarget(section.root);
    }
}
