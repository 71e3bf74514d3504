namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The game's ids at the advertising network.</summary>
    public sealed class AdNetworkSettings
    {
        public string androidAppId = "";
        public string iosAppId = "";
    }
}
