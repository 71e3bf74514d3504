using System.Text.Json;
using Game.Settings;
using Game.Vehicles;

/// <summary>Picks the track that car speakers play and keeps their clock. Every screen can read its state.</summary>
[RunOrder(AfterThoseWhoLoad)]
public sealed partial class MusicPlayerManager : Component
{
    /// <summary>A track that is loaded during a pause is paused again before it has made a sound.</summary>
    private const int AfterThoseWhoLoad = 100;

    private const string IgnoredKey = "ignored_musics";
    private const string LastPlayedKey = "last_music_played";

    public static PlayerStatus m_status;
    public static Music[] m_musics = [];

    /// <summary>An index into <see cref="m_musics"/>, valid while playing or paused.</summary>
    public static int m_currentMusic;

    public static bool automaticPlayNext = true;

    private static List<string>? ignoredMusics;
    private static bool musicEnded;

    internal float _volume = 1;
    internal SharedVariable<bool> _playing = null!;

    public static event EventHandler? onMusicLoadedEvent;

    public static event EventHandler? onMusicUnloadedEvent;

    public static event EventHandler? onPauseEvent;

    public static event EventHandler? onPlayEvent;

    public static event EventHandler? onVolumeChangedEvent;

    public static event EventHandler? onMusicEndedEvent;

    public enum PlayerStatus
    {
        None,
        Loading,
        LoadError,
        Playing,
        Paused,
    }

    public static MusicPlayerManager? instance { get => field.OrNull(); private set; }

    public static List<UVMeter> uvMeters { get; } = [];

    public static List<SpectrumMeter> spectrumMeters { get; } = [];

    public static SpectrumMeter? mainSpectrumMeter => spectrumMeters is [.., var last] ? last : null;

    public static Music[] musics => m_musics;

    public static int currentMusic => m_currentMusic;

    public static PlayerStatus status => m_status;

    public static float volume => instance?._volume ?? 1;

    /// <summary>Why the track list could not be built.</summary>
    public static string? errorMessage { get; private set; }

    /// <summary>The loudest speaker's level in this frame, from 0 to 1.</summary>
    public static float currentAmplitude { get; private set; }

    /// <summary>The scaled seconds that the track has played.</summary>
    public static float currentTime { get; private set; }

    /// <summary>Reads the ignored titles from the store; a damaged record counts as none.</summary>
    public static void Initialize()
    {
        try
        {
            ignoredMusics = Json.Read<List<string>>(Stores.Encrypted.Get(IgnoredKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            ignoredMusics = [];
        }
    }

    public static bool IsIgnored(string title) => ignoredMusics?.Contains(title) == true;

    public static void IgnoreMusic(string title, bool ignore)
    {
        if (ignoredMusics is null || IsIgnored(title) == ignore)
            return;
        if (ignore)
            ignoredMusics.Add(title);
        else
            ignoredMusics.Remove(title);
        Stores.Encrypted.Set(IgnoredKey, Json.Write(ignoredMusics));
    }

    public static void SetVolume(float value)
    {
        if (RequireInstance() is not { } manager)
            return;
        manager._volume = value;
        onVolumeChangedEvent?.Invoke(manager, EventArgs.Empty);
    }

    public static Music[] GetMusics() =>
        Array.ConvertAll(Settings.musics, clip => new Music(Music.BuiltIn, clip.AssetName, clip.AssetName));

    /// <summary>The device's own tracks: a desktop has no media store to list.</summary>
    public static Music[] GetMusicsOnPc() => [];

    protected override void OnCreate()
    {
        instance ??= this;
        try
        {
            m_musics = m_musics is [] ? GetMusics() : m_musics;
        }
        catch (Exception failure)
        {
            errorMessage = failure.Message;
        }

        Initialize();
    }

    protected override void OnFrame()
    {
        if (instance != this || musicClip is null)
            return;
        currentAmplitude = 0;
        FollowPlayingFlag();
        if (m_status != PlayerStatus.Playing)
            return;
        foreach (var meter in uvMeters)
            currentAmplitude = MathF.Max(currentAmplitude, Maths.Clamp01(meter.amplitude));
        currentTime += Clock.Delta;
        if (currentTime >= musicClip.Seconds && !musicEnded)
            EndTrack();
    }

    private static MusicPlayerManager? RequireInstance()
    {
        if (instance is null)
            Log.Error("The instance need to be initialized first.");
        return instance;
    }

    private void FollowPlayingFlag()
    {
        var wanted = _playing.Value ? PlayerStatus.Playing : PlayerStatus.Paused;
        if (m_status == wanted || m_status is not (PlayerStatus.Playing or PlayerStatus.Paused))
            return;
        m_status = wanted;
        (_playing.Value ? onPlayEvent : onPauseEvent)?.Invoke(this, EventArgs.Empty);
    }

    private void EndTrack()
    {
        musicEnded = true;
        onMusicEndedEvent?.Invoke(this, EventArgs.Empty);
        if (automaticPlayNext)
            InternalNext();
    }

    /// <summary>A track: built in when its id is -1, else a file on the device.</summary>
    public sealed class Music(long id, string title, string path)
    {
        public const long BuiltIn = -1;

        public readonly long id = id;
        public readonly string title = Fold(title);
        public readonly string path = path;

        /// <summary>Stored lists use the folded title as their key, so other accents must stay as they are.</summary>
        private static string Fold(string title) => title.ToUpperInvariant()
            .Replace('É', 'E').Replace('Ê', 'E').Replace('Ú', 'U').Replace('Ó', 'O')
            .Replace('Ã', 'A').Replace('Ç', 'C').Replace('Õ', 'O');
    }
}
