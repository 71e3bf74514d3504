/// <summary>Plays the game's tracks and then the player's files through one event, placed at its object on request.</summary>
public sealed partial class MiddlewarePlaylistManager : Component
{
    private const float MonitorSeconds = 0.5f;
    private const float BlendRate = 5;

    internal EventKey _eventRef;
    internal List<MusicEvent> _playlist = [];

    /// <summary>The paths of the player's mp3 files.</summary>
    internal SharedList<string> _customPlaylist = null!;
    internal SharedVariable<int> _currentIndex = null!;
    internal SharedVariable<bool> _isPlaying = null!;
    internal SharedVariable<bool> _skipInternalMusics = null!;

    /// <summary>Carries the title of each track as it starts.</summary>
    internal WiredEvent<string> _musicLoaded = new();

    private PlayerBase? _gameMusicsPlayer;
    private Routine? _monitor;
    private float _spatialBlend;

    public static MiddlewarePlaylistManager? Singleton { get => field.OrNull(); private set; }

    public bool Is3D { get; set; }

    public int Count => _playlist.Count + _customPlaylist.Count;

    /// <summary>Null for a track of the game.</summary>
    public string? PathOf(int index) => index < _playlist.Count ? null : _customPlaylist[index - _playlist.Count];

    public string TitleOf(int index) => Path.GetFileNameWithoutExtension(PathOf(index)) ?? _playlist[index].title;

    public bool ShouldSkipInternalMusics() => _skipInternalMusics.Value && _customPlaylist.Count > 0;

    /// <summary>An index outside the playlist means its first track.</summary>
    public void PlayTrack(int index)
    {
        if (Count == 0)
            return;
        index = Math.Max(index < Count ? index : 0, ShouldSkipInternalMusics() ? _playlist.Count : 0);
        _currentIndex.Value = index;
        _gameMusicsPlayer?.Dispose();
        _gameMusicsPlayer = PathOf(index) is { } path
            ? new ExternalMusicsPlayer(_eventRef, path)
            : new InGameMusicsPlayer(_eventRef, _playlist[index].title);
        _gameMusicsPlayer.Instance.Follow(Object);
        _musicLoaded.Invoke(TitleOf(index));
        _isPlaying.Value = true;
        _monitor ??= CallRepeatedly(MonitorSeconds, MonitorSeconds, AdvanceIfStopped);
    }

    public void Next() => PlayTrack(_currentIndex.Value + 1);

    public void Previous()
    {
        var first = ShouldSkipInternalMusics() ? _playlist.Count : 0;
        PlayTrack(_currentIndex.Value > first ? _currentIndex.Value - 1 : Count - 1);
    }

    public void Play() => SetPaused(false);

    public void Pause() => SetPaused(true);

    public void TogglePlayback() => SetPaused(_gameMusicsPlayer?.IsPaused == false);

    /// <summary>Call it once the file at that index has left the list; the music goes on if it was that file's.</summary>
    public void OnTrackRemoved(int index)
    {
        if (index == _currentIndex.Value)
            Cue(index);
        else if (index < _currentIndex.Value)
            _currentIndex.Value--;
    }

    protected override void OnCreate() => Singleton ??= this;

    protected override void OnStart() => Cue(_currentIndex.Value);

    protected override void OnFrame()
    {
        _spatialBlend = Maths.Lerp(_spatialBlend, Is3D ? 1 : 0, BlendRate * Clock.Delta);
        _gameMusicsPlayer?.SpatialBlend = _spatialBlend;
    }

    protected override void OnDestroy() => _gameMusicsPlayer?.Dispose();

    /// <summary>Loads a track, and plays it only if music was playing.</summary>
    private void Cue(int index)
    {
        var wasPlaying = _isPlaying.Value;
        PlayTrack(index);
        SetPaused(!wasPlaying);
    }

    private void SetPaused(bool paused)
    {
        if (_gameMusicsPlayer is null)
            return;
        _gameMusicsPlayer.IsPaused = paused;
        _isPlaying.Value = !paused;
    }

    private void AdvanceIfStopped()
    {
        if (_gameMusicsPlayer is { Stopped: true, IsPaused: false })
            Next();
    }

    /// <summary>A track of the game; the title is also its key in the banks' tables.</summary>
    public sealed class MusicEvent
    {
        internal string title = "";
    }
}
