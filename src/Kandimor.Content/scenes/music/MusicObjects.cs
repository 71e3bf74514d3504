/*
 * Makes the components behind the music: spectrum, loudness, volume, file picker and the playlist
 * itself. They talk to the interface only through shared variables, so windows and bars can come
 * and go while these stay. Persistent returns the components for one lasting object, and Playlist
 * makes a separate object and hands its manager to the caller, who needs it for the controls.
 */
using Kandimor.Content.Sounds;
using Vorlanix.Binders;

namespace Kandimor.Content.Scenes;

/// <summary>The parts of the two music players that have no picture.</summary>
internal static class MusicObjects
{
    /// <summary>
    /// The index of the second bin. The meter must deliver at least two bins, or reading this one
    /// fails.
    /// </summary>
    private const int BassBin = 1;

    /// <summary>Makes a kick drum reach about 1.</summary>
    private const float BassGain = 2;

    /// <summary>Goes on a persistent object.</summary>
    public static Component[] Persistent()
    {
        // One set of bins feeds two variables: the whole list goes to MusicSpectrum and a single
        // level to MusicAmplitude. A bass bin of 0.3 gives 0.6, and one of 0.7 gives 1.4, which is
        // clamped to 1.
        var spectrum = new AtomSpectrum { _spectrumData = Variables.MusicSpectrum };
        var meter = new MiddlewareSpectrumMeter { _musicBusPath = Buses.Music };
        meter._onSpectrumData
            .Wire(spectrum, static (list, bins) => list.UpdateSpectrum(bins))
            .Wire(Variables.MusicAmplitude, static (level, bins) => level.Value = Maths.Clamp01(BassGain * bins[BassBin]));

        // Applies the music volume to the playlist's fader. The binder also runs once after start,
        // so the stored volume takes effect before anyone moves a slider.
        var fader = new MiddlewareVCAController { vcaName = Buses.MusicFader };
        var volume = new FloatBinder { _value = Variables.MusicVolume, _initializeOn = Callbacks.AfterStart };
        volume._onValueChanged.Wire(fader, static (playlist, value) => playlist.Volume = value);

        // The same volume variable also drives the speakers' player, through a second binder that
        // runs at Start instead. SetVolume is static, so the handler ignores the manager it is
        // given.
        var manager = new MusicPlayerManager { _playing = Variables.SpeakersPlaying };
        var speakersVolume = new FloatBinder { _value = Variables.MusicVolume, _initializeOn = Callbacks.Start };
        speakersVolume._onValueChanged.Wire(manager, static (_, value) => MusicPlayerManager.SetVolume(value));
        // Components that are made above but left out here would never be attached to an object,
        // so add new ones to this list too.
        return
        [
            new MiddlewareWaveformTap { _busPath = Buses.MusicGroup },
            new FilePickerManager { _paths = Variables.MusicFiles, _picker = MusicWindows.FilePicker },
            manager, speakersVolume, meter, spectrum, fader, volume,
        ];
    }

    /// <summary>A root of its own, because it moves to wherever the music comes from.</summary>
    public static SceneObject Playlist(out MiddlewarePlaylistManager playlist) =>
        new SceneObject("Playlist").With(playlist = NewPlaylist());

    /// <summary>
    /// The built-in tracks take their titles from the clips' asset names. The custom ones come from
    /// MusicFiles, the variable that the file picker manager has too, and OwnMusicOnly is the flag
    /// that the playlist window toggles.
    /// </summary>
    private static MiddlewarePlaylistManager NewPlaylist() => new()
    {
        _eventRef = MusicSounds.Playlist,
        _playlist = [.. Songs.Clips.Select(clip => new MiddlewarePlaylistManager.MusicEvent { title = clip.AssetName })],
        _customPlaylist = Variables.MusicFiles,
        _currentIndex = Variables.PlaylistIndex,
        _isPlaying = Variables.PlaylistPlaying,
        _skipInternalMusics = Variables.OwnMusicOnly,
    };
}
