public sealed partial class MiddlewarePlaylistManager
{
    /// <summary>The voice of one track, which starts as it is made. A track without a sound stops at once.</summary>
    private abstract class PlayerBase : IDisposable
    {
        private readonly ParameterKey _spatialBlend;

        protected PlayerBase(EventKey eventRef)
        {
            _spatialBlend = SoundEvents.FindParameter(eventRef, "spatial_blend");
            Instance = SoundEvents.CreateVoice(eventRef);
            // The subclass may be asked for its sound while this constructor still runs. That
            // works because primary constructor parameters are captured before the base
            // constructor starts; a field set in a subclass constructor's body would still be
            // unset here.
            Instance.SoundSupplier = _ => CreateSound();
            Instance.Start();
        }

        public EventVoice Instance { get; }

        public float SpatialBlend { set => Instance.Set(_spatialBlend, value); }

        /// <summary>
        /// Polled by the manager's monitor, which goes on to the next track when this is true and
        /// the voice is not paused.
        /// </summary>
        public bool Stopped => Instance.State == VoiceState.Stopped;

        public bool IsPaused { get => Instance.IsPaused; set => Instance.IsPaused = value; }

        /// <summary>
        /// The manager calls this on the old player before it makes the next one, so two tracks do
        /// not overlap.
        /// </summary>
        public void Dispose()
        {
            Instance.StopNow();
            Instance.Release();
        }

        protected abstract ISound? CreateSound();
    }

    private sealed class InGameMusicsPlayer(EventKey eventRef, string key) : PlayerBase(eventRef)
    {
        protected override ISound? CreateSound() => SoundEvents.FindClip(key) is { } clip ? new ClipStream(clip) : null;
    }

    private sealed class ExternalMusicsPlayer(EventKey eventRef, string path) : PlayerBase(eventRef)
    {
        protected override ISound? CreateSound()
        {
            try
            {
                return new Mp3Reader(path).ToStream();
            }
            catch (IOException failure)
            {
                // A file that cannot be opened becomes a track without a sound, so the monitor
                // moves past it.
                Log.Warning(failure.Message);
                return null;
            }
        }
    }
}
