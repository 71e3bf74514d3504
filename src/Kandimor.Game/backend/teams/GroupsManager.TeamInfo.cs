using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Groups;

public sealed partial class GroupsManager
{
    /// <summary>A group as the server describes it. Without a name it stands for none, and lists invitations received.</summary>
    public sealed class TeamInfo
    {
        public Entity? group;
        public string? name;
        public string? created;
        public Role[] members = [];
        public Invitation[] invitations = [];
        public Application[] applications = [];
        public Block[] blocks = [];
        public Settings settings = new();
        public MemberInfo members_info = new();

        /// <summary>The other groups that the record refers to, by id.</summary>
        public Dictionary<string, GroupInfo> groupsInfo = [];

        public int groupCreationPrice;
        public int maxMembers;

        public static Entity? PlayerKey => Singleton?.PlayerKey;

        public bool hasGroup => !string.IsNullOrEmpty(name);

        public bool isAdmn => members.Any(role => role.RoleId == Membership.AdminRoleId && role.Members.Exists(IsPlayer));

        public static bool IsPlayer(Holder holder) => holder.Key.Id == PlayerKey?.Id;

        public int MembersCount() => members.Sum(role => role.Members.Count);

        /// <summary>The display name of a player whom the record names, or else their id.</summary>
        public string NameOf(Entity player) => members_info.DataObject.GetValueOrDefault(player.Id)?.displayName ?? player.Id;

        public sealed record Holder(Entity Key);

        public sealed record Role(string RoleId, string RoleName, List<Holder> Members);

        public sealed record Invitation(Entity Group, Holder InvitedEntity, DateTimeOffset Expires);

        public sealed record Application(Holder Entity, Entity Group, DateTimeOffset Expires);

        public sealed record Block(Holder Entity, Entity Group);

        public sealed record GroupInfo(string groupName);

        public sealed class Settings
        {
            public string? ObjectName;
            public Info DataObject = new();

            public sealed record Info(string desc = "", string tag = "");
        }

        public sealed class MemberInfo
        {
            public string? ObjectName;

            /// <summary>By entity id.</summary>
            public Dictionary<string, Info> DataObject = [];

            public sealed record Info(string? displayName = null, string? nation = null, int level = 0);
        }
    }
}
