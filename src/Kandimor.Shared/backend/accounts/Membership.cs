namespace Kandimor.Shared.Backend;

/// <summary>A group and the roles that a player has in it.</summary>
public sealed record Membership(string GroupName, Entity Group, string[] RoleIds)
{
    public const string AdminRoleId = "admins";
    public const string MemberRoleId = "members";
}
