namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The names of the main scenes.</summary>
    public sealed class SceneNames
    {
        public string home = "";
        public string workshop = "";
        public string dragRace = "";
        public string multiplayer = "";
    }
}
