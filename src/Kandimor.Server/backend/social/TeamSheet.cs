/*
 * Builds the answer object that describes a team, or the caller's invitations when there is no
 * team. Of reads the roster first, because whether the caller is on it decides which invitations
 * the query may return. The player ids from both lists then feed members_info, and the teams
 * behind the invitations feed groupsInfo. The anonymous property names become the shape of the
 * answer, so renaming one changes what the caller receives.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>A team as a caller may see it: its members see all its invitations, anybody else only their own.</summary>
internal static class TeamSheet
{
    /// <param name="team">Without one, the sheet lists the teams that have invited the caller.</param>
    public static object Of(Call call, Team? team)
    {
        // Without a team the roster is empty, so isMember is false and the invitations below are
        // looked up by the caller's id alone.
        var members = team?.Members(call) ?? [];
        var isMember = members.Exists(member => member.PlayerId == call.Player.Id);
        // A null player id lifts the filter on players, so a member gets the invitations of the
        // whole team. A non-member looking at a team gets one at most, since team and player
        // together are the table's primary key.
        var invitations = Invitations(call, team?.Id, isMember ? null : call.Player.Id);
        // Union drops repeated ids, on which ToDictionary below would throw: a caller without a
        // team who is invited by three teams appears three times in invitations but once here.
        var named = members.Select(member => member.PlayerId).Union(invitations.Select(invitation => invitation.PlayerId));
        return new
        {
            group = team?.Key,
            name = team?.Name ?? "",
            created = team?.Created,
            members = members.GroupBy(member => member.IsAdmin, member => member.PlayerId, Role).ToArray(),
            invitations = invitations.ConvertAll(invitation => new
            {
                Group = Entity.Group(invitation.TeamId),
                InvitedEntity = Holder(invitation.PlayerId),
                invitation.Expires,
            }),
            settings = new { DataObject = new { desc = ShownText.Clean(team?.Description ?? ""), tag = team?.Tag ?? "" } },
            members_info = new { DataObject = named.ToDictionary(id => id, id => Details(new Player(call, id))) },
            groupsInfo = invitations.DistinctBy(invitation => invitation.TeamId)
                .ToDictionary(invitation => invitation.TeamId, invitation => new { groupName = invitation.TeamName }),
            groupCreationPrice = TeamRules.CreationPrice,
            maxMembers = TeamRules.MaxMembers,
        };
    }

    /// <summary>
    /// Called by GroupBy once for each value of IsAdmin that occurs, so a team with nobody but its
    /// founder yields a single entry, the administrators. They come first because Members sorts
    /// them so.
    /// </summary>
    private static object Role(bool isAdmin, IEnumerable<string> playerIds) => new
    {
        RoleId = isAdmin ? Membership.AdminRoleId : Membership.MemberRoleId,
        RoleName = isAdmin ? "Administrators" : "Members",
        Members = playerIds.Select(Holder).ToArray(),
    };

    private static object Holder(string playerId) => new { Key = Entity.Player(playerId) };

    private static object Details(Player player) => new { displayName = player.Name ?? "", level = Profiles.LevelOf(player) };

    /// <summary>
    /// The open invitations of a team, to a player, or both; a player is shown the first that expire, as many as a team
    /// may have open.
    /// </summary>
    private static List<Invitation> Invitations(Call call, string? teamId, string? playerId) => call.Db.Rows(
        $"""
        SELECT team_id, name, player_id, expires_at FROM team_invitations JOIN teams ON id = team_id
        WHERE {(teamId, playerId) switch
        {
            (not null, not null) => "team_id = ?1 AND player_id = ?2",
            (not null, null) => "team_id = ?1 AND CAST(?2 AS TEXT) IS NULL",
            _ => "CAST(?1 AS TEXT) IS NULL AND player_id = ?2",
        }} AND expires_at > ?3 ORDER BY expires_at LIMIT {Teams.MaxOpenInvitations}
        """,
        row => new Invitation(
            row.GetString(0), row.GetString(1), row.GetString(2), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(3))),
        teamId, playerId, call.Now.ToUnixTimeSeconds());

    /// <summary>
    /// TeamName comes from the join with teams, which lets groupsInfo name each inviting team
    /// without a further query.
    /// </summary>
    private sealed record Invitation(string TeamId, string TeamName, string PlayerId, DateTimeOffset Expires);
}
