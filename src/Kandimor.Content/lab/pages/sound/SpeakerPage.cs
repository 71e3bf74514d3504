/*
 * Shows a car radio outside any car, with a music widget, readouts of the player's state, a door
 * slider for the speaker's filters, and a spectrum. The widget and the buttons act through the
 * static music manager, so they all control the same playback. The door slider instead looks for
 * the speaker below the radio whenever it moves, and does nothing if there is none.
 */
using Game.UI;
using Game.Vehicles;
using Kandimor.Content.Scenes;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A car speaker on the bench, with its filters and its meters.</summary>
internal static class SpeakerPage
{
    public static IEnumerable<SceneObject> Build()
    {
        var radio = GarageRadio.Radio();
        // Created before the page so that it can be used in three places: the knob fills in its
        // volumeSlider, carries it as a component, and Transport binds its buttons to it.
        var widget = new MusicPlayer();
        return
        [
            new SceneObject("Radio").With(radio),
            RowsPage("Speaker",
                Shelf(
                    Exhibit("MusicPlayer, TitleDisplay", 1,
                        Centred(
                            GarageRadio.Title(TextStyle.Title),
                            Ui.Knob(110).Out(out widget.volumeSlider).With(widget),
                            Transport(widget))),
                    Exhibit("MusicPlayerManager, VehicleSpeaker, UVMeter", 1,
                        Readout("Status", static () => $"{MusicPlayerManager.status}"),
                        Readout("Clock", static () => $"{MusicPlayerManager.currentTime:F1} s"),
                        Readout("Level", static () => $"{MusicPlayerManager.currentAmplitude:F2}"),
                        Slider("Door", 0, 1, 1, open => radio.FindBelow<VehicleSpeaker>()?.UpdateLowAndHighPass(open)),
                        Ui.EvenRow(
                            Button("Restart", MusicPlayerManager.Restart),
                            Button("Add files", static () => FilePickerManager.Instance?.PickeFiles()),
                            Button("Play my files", PlayFiles)))),
                Shelf(Exhibit("SpectrumMeter", 1, Well(GarageRadio.Bars(SpectrumMeter.BandCount).Stretch(Theme.WideGap))))),
        ];
    }

    /// <summary>
    /// Needs the same widget that sits on the knob, as the buttons call its methods directly.
    /// </summary>
    private static SceneObject Transport(MusicPlayer widget) =>
        Ui.Row(Button("Previous", widget.Previous), Button("Play or pause", widget.PlayPause), Button("Next", widget.Next));

    /// <summary>
    /// Rebuilds the manager's list with the user's files in it, then loads from that list by
    /// position, so the list must be assigned first.
    /// </summary>
    private static void PlayFiles()
    {
        var builtIn = MusicPlayerManager.GetMusics();
        // Tracks are titled by file name without folder or extension: "music/song.mp3" is shown as
        // "song".
        var files = Variables.MusicFiles
            .Select((path, id) => new MusicPlayerManager.Music(id, Path.GetFileNameWithoutExtension(path), path));
        MusicPlayerManager.m_musics = [.. builtIn, .. files, .. MusicPlayerManager.GetMusicsOnPc()];
        // The user's files come right after the built-in tracks, so the first of them is at index
        // builtIn.Length: with 5 built-in tracks, that is 5. Without files, it starts at the first
        // track of the list.
        MusicPlayerManager.LoadMusic(Variables.MusicFiles.Count > 0 ? builtIn.Length : 0, forceIgnoredMusic: true, stream: true);
    }
}
