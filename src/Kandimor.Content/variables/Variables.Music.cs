namespace Kandimor.Content;

// The garage's radio and the rooms' playlist, which never sound at once.
public static partial class Variables
{
    public static SharedVariable<float> MusicVolume { get; } = new("music_volume", 0.5f);

    /// <summary>Whether the player wants music in the garage.</summary>
    public static SharedVariable<bool> RadioOn { get; } = new("radio_on", true);

    /// <summary>Whether car speakers play now, which they do only in the garage.</summary>
    public static SharedVariable<bool> SpeakersPlaying { get; } = new("speakers_playing");

    /// <summary>Off whenever the game starts, because the whole room hears it.</summary>
    public static SharedVariable<bool> PlaylistPlaying { get; } = new("playlist_playing");

    public static SharedVariable<int> PlaylistIndex { get; } = new("playlist_index");

    public static SharedVariable<bool> OwnMusicOnly { get; } = new("own_music_only");

    /// <summary>The paths of the player's mp3 files.</summary>
    public static SharedList<string> MusicFiles { get; } = new();

    /// <summary>The lowest bins of the playlist's spectrum.</summary>
    public static SharedList<float> MusicSpectrum { get; } = new();

    /// <summary>The strength of the playlist's bass, from 0 to 1.</summary>
    public static SharedVariable<float> MusicAmplitude { get; } = new("music_amplitude");
}
