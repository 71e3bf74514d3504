/*
 * Provides the garage's radio, the camera's beat effect and the player bar, which work together
 * through shared variables. The RadioOn flag is handed to the radio and flipped by the bar's
 * middle button, while MusicVolume is changed by the slider and the two step buttons alike.
 * Changing tracks goes through the static MusicPlayerManager. Title and Bars can also be used on
 * their own.
 */
using Game.Vehicles;
using Kandimor.Content.Sounds;
using static Kandimor.Content.Scenes.MusicWidgets;

namespace Kandimor.Content.Scenes;

/// <summary>The garage's music: a speaker in the vehicle on the stand, and its bar at the bottom of the screen.</summary>
internal static class GarageRadio
{
    /// <summary>
    /// Passed to the title display as its limit, to suit the column of 132 that the bar gives it.
    /// </summary>
    private const int TitleCharacters = 15;

    /// <summary>How much a press of the speaker buttons turns the music down or up.</summary>
    private const float VolumeStep = 0.1f;

    /// <summary>
    /// A template rather than an object, so the radio can make a speaker when it has a vehicle to
    /// put it in.
    /// </summary>
    private static readonly Template Speaker = new(() =>
        new SceneObject("Speaker").With(new VehicleSpeaker { _bus = Mixer.Sources }));

    public static CarRadio Radio() =>
        new() { _speakerTemplate = Speaker, _switchedOn = Variables.RadioOn, _playing = Variables.SpeakersPlaying };

    /// <summary>Just enough to be felt.</summary>
    public static CameraMusicBeatEffect Beat() => new() { viewChange = 0.015f };

    /// <summary>
    /// RadioOn is passed to Transport twice: as the flag that picks the icon, and as the player
    /// that the handlers receive. Previous and next ignore it, since they call static methods, and
    /// toggle flips it with an exclusive or, so true becomes false and false becomes true.
    /// </summary>
    public static SceneObject Player() => Bar(
        Cover(),
        Ui.Column(Title(TextStyle.Body), Ui.Text("radio_station", TextStyle.Caption)).Spaced(0).Wide(132),
        Bars(count: 6).Sized(36, 20),
        Ui.Row(
            VolumeStepButton(Icons.Mute, "volume_down", -VolumeStep),
            Ui.Slider().Named("Volume").Wide(104).BoundTo(Variables.MusicVolume).WithTooltip("volume_music"),
            VolumeStepButton(Icons.Sound, "volume_up", VolumeStep)).Spaced(2).Aligned(Alignment.Center),
        Transport(
            Variables.RadioOn,
            Variables.RadioOn,
            static _ => MusicPlayerManager.Previous(),
            static on => on.Value ^= true,
            static _ => MusicPlayerManager.Next()))
        .Pin(Alignment.Bottom, VehicleCard.Place.X, Theme.Padding);

    /// <summary>
    /// The sign of the increase sets the direction: -0.1 for the button that turns down and 0.1 for
    /// the other. The step writes the variable that the slider is bound to, so both show the same
    /// volume.
    /// </summary>
    private static SceneObject VolumeStepButton(Sprite icon, string tooltip, float increase)
    {
        var step = new FloatToggle { _value = Variables.MusicVolume, _increase = increase };
        return Ui.IconButton(icon, tooltip, ButtonStyle.Quiet).With(step).OnClick(step, static s => s.Toggle());
    }

    /// <summary>
    /// The label is assigned by Out before the argument of With is evaluated, so the chain must
    /// keep this order.
    /// </summary>
    public static SceneObject Title(TextStyle style) =>
        Ui.Literal("", style).Verbatim().Out(out Label label)
            .With(new TitleDisplay { _text = label, displayCharsLimit = TitleCharacters });

    public static SceneObject Bars(int count)
    {
        // A list of its own, not Variables.MusicSpectrum, keeps these bars apart from the room
        // playlist's spectrum. Values run from the speaker source through the event to this list,
        // which the display reads.
        var bands = new AtomSpectrum { _spectrumData = new SharedList<float>() };
        var source = new SpeakerSpectrum { _barCount = count };
        source._onSpectrumData.Wire(bands, static (list, values) => list.UpdateSpectrum(values));
        return Spectrum(bands._spectrumData, gap: 2).With(source, bands);
    }
}
