namespace Kandimor.Host.Audio;

public enum VoiceState
{
    Stopped,

    /// <summary>Told to start in this frame.</summary>
    Starting,
    Playing,

    /// <summary>Fading out.</summary>
    Stopping,
}
