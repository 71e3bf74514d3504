namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The lengths of the drag strips, in metres.</summary>
    public sealed class TracksLength
    {
        public int shortTrack = 201;
        public int mediumTrack = 402;
        public int longTrack = 804;
    }
}
