namespace Game.Settings;

public static partial class Settings
{
    /// <summary>An avatar of the catalogue.</summary>
    public sealed class Character
    {
        public string uniqueId = "";
        public int level;
        public bool startReleased;
        public bool secret;
        public Template? prefab;
        public Template? dummyPrefab;

        /// <summary>In diamonds; filled from the backend at login.</summary>
        public int price;

        private bool _released;

        /// <summary>Whether the player may use it.</summary>
        public bool Released
        {
            get => startReleased || _released;
            set => _released = value;
        }
    }
}
