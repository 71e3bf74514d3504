namespace Game.Settings;

public static partial class Settings
{
    /// <summary>A group of levels and the place they are set in.</summary>
    public sealed class LevelsGroup
    {
        public string uniqueId = "";
        public bool randomScene;
        public string sceneId = "";
    }
}
