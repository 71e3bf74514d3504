namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The names of the sorting layers.</summary>
    public sealed class SortingLayers
    {
        public string _default = "";
        public string vehicle = "";
        public string character = "";
        public string multiplayer = "";
    }
}
