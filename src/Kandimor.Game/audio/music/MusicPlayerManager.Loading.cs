using Game.Settings;

public sealed partial class MusicPlayerManager
{
    private const float RetrySeconds = 2;

    private static LoadMusicCallers loadMusicCaller;
    private static bool forceIgnoredMusic;

    private Routine? _retry;

    /// <summary>The step that asked for a load, so that a failed one goes on in the same direction.</summary>
    public enum LoadMusicCallers
    {
        None,
        Previous,
        Next,
    }

    public static SoundClip? musicClip { get; private set; }

    /// <summary>The index of the track whose clip is loaded; -1 before the first.</summary>
    public static int loadedMusic { get; private set; } = -1;

    public static string? currentMusicPath { get; private set; }

    /// <summary>Plays a track, or the next one that is not ignored unless it is forced.</summary>
    /// <param name="stream">Not used: a file is always decoded off the main thread.</param>
    public static void LoadMusic(int index, bool forceIgnoredMusic, bool stream)
    {
        if (index < 0 || index >= m_musics.Length || m_status == PlayerStatus.Loading)
            return;
        (m_currentMusic, MusicPlayerManager.forceIgnoredMusic) = (index, forceIgnoredMusic);
        Restart();
    }

    public static void LoadMusic(string title, bool forceIgnoredMusic, bool stream) =>
        LoadMusic(IndexOf(title), forceIgnoredMusic, stream);

    public static void Next() => RequireInstance()?.InternalNext();

    public static void Previous() => RequireInstance()?.InternalPrevious();

    public static void Restart() => RequireInstance()?.LoadCurrent();

    public void LoadSavedMusic()
    {
        if (IndexOf(Stores.Encrypted.Get(LastPlayedKey)) is >= 0 and var saved)
            m_currentMusic = saved;
        LoadCurrent();
    }

    public void InternalNext() => Step(1, LoadMusicCallers.Next);

    /// <summary>Ignored tracks are skipped forward, also after this step back.</summary>
    public void InternalPrevious() => Step(-1, LoadMusicCallers.Previous);

    /// <summary>Whether the file begins with a plain frame header or with a tag; one that cannot be read does not.</summary>
    public bool IsMp3File(string path)
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(path));
            return file.ReadBytes(3) is [0xFF, 0xFB, _] or [(byte)'I', (byte)'D', (byte)'3'];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static int IndexOf(string title) => Array.FindIndex(m_musics, music => music.title == title);

    /// <summary>False when every track is ignored, which leaves the index where it was.</summary>
    private static bool SkipIgnored()
    {
        for (var tries = 0; tries < m_musics.Length; tries++)
        {
            if (!IsIgnored(m_musics[m_currentMusic].title))
                return true;
            m_currentMusic = (m_currentMusic + 1) % m_musics.Length;
        }

        return false;
    }

    private static void Loaded(SoundClip? clip, object? sender)
    {
        (musicClip, loadedMusic) = (clip, m_currentMusic);
        (m_status, loadMusicCaller) = (PlayerStatus.Playing, LoadMusicCallers.None);
        onMusicLoadedEvent?.Invoke(sender, EventArgs.Empty);
    }

    private void Step(int direction, LoadMusicCallers caller)
    {
        if (m_musics is [] || m_status == PlayerStatus.Loading)
            return;
        m_currentMusic = (m_currentMusic + direction + m_musics.Length) % m_musics.Length;
        (loadMusicCaller, currentMusicPath) = (caller, m_musics[m_currentMusic].path);
        LoadCurrent();
    }

    private void LoadCurrent()
    {
        if (m_musics is [] || m_status == PlayerStatus.Loading || !(forceIgnoredMusic || SkipIgnored()))
            return;
        _retry?.Stop();
        if (musicClip is not null)
            onMusicUnloadedEvent?.Invoke(this, EventArgs.Empty);
        var music = m_musics[m_currentMusic];
        (musicClip, currentTime, musicEnded, forceIgnoredMusic) = (null, 0, false, false);
        Stores.Encrypted.Set(LastPlayedKey, music.title);
        if (music.id == Music.BuiltIn)
            Loaded(Array.Find(Settings.musics, clip => clip.AssetName == music.path), sender: null);
        else
            StartRoutine(LoadFile(currentMusicPath = music.path));
    }

    private IEnumerator<Wait> LoadFile(string path)
    {
        if (!IsMp3File(path))
        {
            Fail($"File at path {path} does not appear to be an mp3 file based on its header bytes.");
            yield break;
        }

        m_status = PlayerStatus.Loading;
        Log.Info($"Loading music at path: file:///{path.TrimStart('/')}");
        var decoding = BackgroundWork.Track(Task.Run(() => new Mp3Reader(path).ToClip()));
        yield return Wait.For(decoding);
        if (decoding.Exception?.InnerException is { } failure)
            Fail($"Error trying to load audio clip: {failure.Message}");
        else if (decoding.Result.Frames == 0)
            Fail("Audio clip length is 0");
        else
            Loaded(decoding.Result, this);
    }

    private void Fail(string message)
    {
        Log.Error(message);
        _retry = CallAfter(RetrySeconds, loadMusicCaller == LoadMusicCallers.Previous ? InternalPrevious : InternalNext);
        (m_status, loadMusicCaller) = (PlayerStatus.LoadError, LoadMusicCallers.None);
    }
}
