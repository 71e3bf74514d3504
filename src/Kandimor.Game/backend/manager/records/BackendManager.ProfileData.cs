using System.Text.Json;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>A player's public profile. Its spans of time are in days.</summary>
    public sealed class ProfileData
    {
        public Group? group;
        public int memberFor;
        public Dictionary<string, JsonElement> objects = [];
        public Entity? entity;
        public string playerId = "";
        public int bannedFor;
        public string displayName = "";
        public string lastLogin = "";
        public List<string> _tags = [];
        public string level = "";
        public string bio = "";
        public string charData = "";
        public int selectedChar;
        public int selectedHelmet;
        public bool isFriend;

        /// <summary>The wait until the name may be changed again.</summary>
        public int displayNameDays;

        public InventoryItem[] favoritesInventory = [];

        public sealed record Group(string groupName, Entity group);
    }
}
