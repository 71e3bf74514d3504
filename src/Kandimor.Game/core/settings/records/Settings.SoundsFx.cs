/*
 * Holds the shared clips as plain references, each null until the settings asset fills it, so
 * readers must allow for silence.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The sound effects that vehicles and dashboards share.</summary>
    public sealed class SoundsFx
    {
        public SoundClip? ignitionStart;
        public SoundClip? ignitionLoop;
        public SoundClip? ignitionEnd;
        public SoundClip? carHonk;
        public SoundClip? buttonIn;
        public SoundClip? buttonOut;
        public SoundClip? carAlert;
    }
}
