/*
 * Fills the team panel's lists of members, invitations, applications and blocked players, and
 * carries out the actions on their rows. The Select methods give ShowList a template, the entries
 * and a row filler; it resets the shared bodies and the apply button, so a list that needs them
 * otherwise must set them afterwards. The lists are drawn from teamInfo: removing a member or an
 * invitation changes it locally and calls RefreshList, while leaving or joining a team calls
 * Belong and then Reopen. Refused requests show a toast and leave teamInfo as it was.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Shared.Backend;
using UI;
using static UI.SocialScreens;
using TeamInfo = Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo;

namespace Vorlanix.Kandimor.Groups.UI;

public sealed partial class UIGroupPanel
{
    /// <summary>
    /// The tab numbers must match the order of the tabs. NoTab marks the applications list, which
    /// is not reached through a tab.
    /// </summary>
    private const int MembersTab = 0, InvitationsTab = 1, BlocksTab = 2, NoTab = -1;

    private static readonly Color OwnColor = new(1, 0.8f, 0);

    public void OnSelectedTabChanged(int index)
    {
        // NoTab matches no case, so a late RefreshList leaves the applications list alone.
        switch (index)
        {
            case MembersTab: SelectMembersUI(); break;
            case InvitationsTab: SelectInvitationsUI(); break;
            case BlocksTab: SelectBlocksUI(); break;
        }
    }

    public void SelectMembersUI()
    {
        mainUI.members.Text = Fact("members", $"{teamInfo.MembersCount()}/{teamInfo.maxMembers}");
        // Flattens the roles into one row per member and role, keeping the role's name so that
        // MemberInfo can parse it.
        var members = teamInfo.members.SelectMany(role => role.Members.Select(member =>
            new MemberInfo(member.Key, role.RoleName) { displayName = teamInfo.NameOf(member.Key) }));
        // Comes before the bodies are set, because ShowList turns the members' body on even for a
        // player without a team.
        ShowList(mainUI.membersItem, [.. members], FillMember);
        (mainUI.noClanBody.Object.Active, mainUI.membersBody.Object.Active) = (!teamInfo.hasGroup, teamInfo.hasGroup);
    }

    public void SelectInvitationsUI() => ShowList(mainUI.invitationsItem, teamInfo.invitations, FillInvitation);

    public void SelectApplicationsUI()
    {
        // ShowList hides the apply button, so it is turned on again after this call.
        ShowList(mainUI.applicationsItem, teamInfo.applications, (row, application) =>
        {
            row.LabelAt("expiration").Text = Date(application.Expires);
            FillOutsider(row, application.Entity.Key, "accept", "delete");
        });
        (mainUI.applyButton.Object.Active, mainUI.tabsOptions.selected) = (true, NoTab);
    }

    public void SelectBlocksUI() =>
        ShowList(mainUI.blocksItem, teamInfo.blocks, (row, block) => FillOutsider(row, block.Entity.Key, "unblock"));

    private static void ShowName(SceneObject row, string name, bool isOwn = false)
    {
        // The colour is set for other names too, so a reused row does not keep the highlight.
        var label = row.LabelAt("name");
        (label.Text, label.Color) = (name, isOwn ? OwnColor : Color.White);
    }

    private static string AcceptanceRefusal(Errors error) => error switch
    {
        Errors.EntityIsAlreadyMember => "already_member_of_group",
        Errors.GroupInvitationNotFound => "invitation_not_found",
        Errors.GroupFull => "group_full",
        _ => "request_error",
    };

    private static string DeletionRefusal(Errors error) => error switch
    {
        Errors.NotInAnyGroup => "not_in_any_group",
        Errors.GroupInvitationNotFound => "invitation_not_found",
        _ => "request_error",
    };

    private void ShowList<T>(UiRect template, T[] entries, Action<SceneObject, T> fill)
    {
        (mainUI.noClanBody.Object.Active, mainUI.membersBody.Object.Active) = (false, true);
        (mainUI.applyButton.Object.Active, mainUI.emptyList.Active) = (false, entries.Length == 0);
        // The template must be in place before UpdateOptions asks for rows.
        mainUI.pagedContent.item = template;
        // The callback holds this array, so a later change to teamInfo shows up only when the list
        // is drawn again.
        mainUI.pagedContent.UpdateOptions(entries.Length, (row, index) => fill(row, entries[index]));
    }

    /// <summary>Shows a change that has just been answered, unless the player has moved on to another list.</summary>
    private void RefreshList()
    {
        if (IsLive)
            OnSelectedTabChanged(mainUI.tabsOptions.selected);
    }

    private void FillMember(SceneObject row, MemberInfo member)
    {
        // Compares ids rather than the entities themselves; the player's key may be null.
        var isOwn = member.entity.Id == TeamInfo.PlayerKey?.Id;
        ShowName(row, member.displayName, isOwn);
        // Every role except Members reads as administrator.
        row.LabelAt("role").Text = Language.GetString(member.role == MemberInfo.Roles.Members ? "members" : "administrators");
        new RowOptions()
            .Add("see_profile", () => LoadProfile(member.entity))
            .Add("leave_team", () => Leave(member.entity), when: isOwn && !teamInfo.isAdmn)
            .Add("remove_member", () => RemoveMember(member.entity), when: !isOwn && teamInfo.isAdmn)
            .Bind(row);
    }

    private void FillInvitation(SceneObject row, TeamInfo.Invitation invitation)
    {
        // The same list serves two readers. Without a team, the player sees the groups that
        // invited them; with one, the guests their team invited.
        var (group, guest, isOwn) = (invitation.Group, invitation.InvitedEntity.Key, TeamInfo.IsPlayer(invitation.InvitedEntity));
        // Falls back to the group's id when its details or its name are missing.
        var groupName = teamInfo.groupsInfo.GetValueOrDefault(group.Id)?.groupName ?? group.Id;
        // The highlight needs a team, because otherwise the name shown is a group's and not the
        // player's.
        ShowName(row, teamInfo.hasGroup ? teamInfo.NameOf(guest) : groupName, isOwn && teamInfo.hasGroup);
        row.LabelAt("expiration").Text = Date(invitation.Expires);
        new RowOptions()
            .Add("see_group", () => Reopen(group), when: isOwn && !teamInfo.hasGroup)
            .Add("accept", () => Accept(group, groupName), when: isOwn)
            .Add("delete", () => DeleteInvitation(invitation, null, group), when: isOwn)
            .Add("see_profile", () => LoadProfile(guest), when: !isOwn)
            .Add("delete", () => DeleteInvitation(invitation, guest, null), when: !isOwn && teamInfo.isAdmn)
            .Bind(row);
    }

    /// <summary>The row of an applicant or a blocked player. What an administrator chooses is only logged.</summary>
    private void FillOutsider(SceneObject row, Entity player, params string[] adminTags)
    {
        var name = teamInfo.NameOf(player);
        ShowName(row, name);
        // Options are numbered from 0 for the profile, so an applicant's "accept" logs 1 and
        // "delete" logs 2, while "unblock" logs 1.
        var options = new RowOptions().Add("see_profile", () =>
        {
            Note(0);
            LoadProfile(player);
        });
        foreach (var (index, tag) in adminTags.Index())
            options.Add(tag, () => Note(index + 1), when: teamInfo.isAdmn);
        options.Bind(row);

        void Note(int option) => Log.Info($"Option {option} chosen for {name}.");
    }

    private void Leave(Entity player) => GroupsManager.RemoveGroupMember(
        player,
        () =>
        {
            Toaster.Show("team_left");
            // The membership is cleared before Reopen, so that the panel does not come back with
            // the team just left.
            Belong(null, null);
            Reopen();
        },
        _ => Toaster.Show("request_error"));

    private void RemoveMember(Entity player) => GroupsManager.RemoveGroupMember(
        player,
        () =>
        {
            Toaster.Show("member_removed");
            // Goes through all the roles, as the player may hold more than one and would otherwise
            // stay listed under another.
            foreach (var role in teamInfo.members)
                role.Members.RemoveAll(member => member.Key.Id == player.Id);
            RefreshList();
        },
        _ => Toaster.Show("request_error"));

    private void Accept(Entity group, string groupName) => GroupsManager.AcceptGroupInvitation(
        group,
        () =>
        {
            Toaster.Show("invitation_accepted");
            // Mirrors Leave: the new membership is recorded first, and the panel is reopened after
            // it.
            Belong(groupName, group);
            Reopen();
        },
        error => Toaster.Show(AcceptanceRefusal(error)));

    /// <summary>
    /// One of guest and group is null: players name the group whose invitation they decline,
    /// administrators name the guest whose invitation they withdraw.
    /// </summary>
    private void DeleteInvitation(TeamInfo.Invitation invitation, Entity? guest, Entity? group) =>
        GroupsManager.RemoveGroupInvitation(
            guest,
            group,
            () =>
            {
                Toaster.Show("invitation_removed");
                // Assigns a new array instead of changing the old one, which the rows on screen
                // still index.
                teamInfo.invitations = [.. teamInfo.invitations.Except([invitation])];
                RefreshList();
            },
            error => Toaster.Show(DeletionRefusal(error)));
}
