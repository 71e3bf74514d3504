namespace Game.Settings;

public static partial class Settings
{
    /// <summary>A clip that is looked up by tag.</summary>
    public sealed class Sound
    {
        public string tag = "";
        public SoundClip? clip;
    }
}
