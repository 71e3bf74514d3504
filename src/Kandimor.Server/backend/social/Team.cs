/*
 * Reads a team and its roster from the database. A Team keeps the values it was read with, while
 * Members, IsRunBy and MembershipOf query team_members on each call and so see later changes to
 * the roster.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>One team, as it stood when it was read.</summary>
internal sealed record Team(string Id, string Name, string Tag, string Description, DateTimeOffset Created)
{
    public Entity Key => Entity.Group(Id);

    /// <summary>
    /// A null id equals no row in SQL, so the mapping lambda, and with it id!, runs for a real id
    /// alone.
    /// </summary>
    public static Team? Find(Call call, string? id) => call.Db.Rows(
        "SELECT name, tag, description, created_at FROM teams WHERE id = ?1",
        row => new Team(
            id!, row.GetString(0), row.GetString(1), row.GetString(2), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(3))),
        id).FirstOrDefault();

    public static Team? Of(Call call, string playerId) =>
        Find(call, call.Db.Text("SELECT team_id FROM team_members WHERE player_id = ?1", playerId));

    /// <summary>Administrators first, then in the order of joining.</summary>
    public List<(string PlayerId, bool IsAdmin)> Members(Call call) => call.Db.Rows(
        "SELECT player_id, is_admin FROM team_members WHERE team_id = ?1 ORDER BY is_admin DESC, id",
        row => (row.GetString(0), row.GetInt64(1) == 1),
        Id);

    /// <summary>
    /// Looks for the exact pair of id and true, so an ordinary member and a stranger both give
    /// false.
    /// </summary>
    public bool IsRunBy(Call call, string playerId) => Members(call).Contains((playerId, true));

    public Membership MembershipOf(Call call, string playerId) =>
        new(Name, Key, [IsRunBy(call, playerId) ? Membership.AdminRoleId : Membership.MemberRoleId]);
}
