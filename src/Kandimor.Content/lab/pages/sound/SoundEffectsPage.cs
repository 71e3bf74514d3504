/*
 * Offers every listed event and clip as a button, with a spectrum display and one volume slider.
 * Events play through an emitter each, and the meter is pointed at the voice of the one pressed
 * last; clips all go through a single source. The sounding parts are created first, captured by
 * the buttons, and then attached to one speaker object, so the buttons and the scene refer to the
 * same instances.
 */
using Kandimor.Content.Scenes;
using Kandimor.Content.Sounds;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Every effect as a button, the spectrum of the latest event, and the volume that they share.</summary>
internal static class SoundEffectsPage
{
    private static readonly string[] Events =
        [RaceSounds.Countdown, RaceSounds.Go, RaceSounds.Finish, RaceSounds.Fail, RaceSounds.Reward, CommonSounds.Footstep];

    /// <summary>
    /// Builds a new array each time it is read; Build reads it once, when it makes the buttons.
    /// </summary>
    private static SoundClip[] Clips =>
    [
        .. ExhaustClips.Pops, .. ExhaustClips.ShiftBangs, ExhaustClips.Limiter,
        .. AirClips.BlowOffs, AirClips.TurboWhistle, AirClips.SuperchargerWhine, AirClips.Hiss, AirClips.Pump,
        RoadClips.CarHorn, RoadClips.MotorcycleHorn, RoadClips.TruckHorn, RoadClips.Skid,
        .. CabinClips.Key, CabinClips.Starter, CabinClips.Shift, CabinClips.SwitchOn, CabinClips.SwitchOff, CabinClips.Relay,
        CabinClips.HandbrakeOn, CabinClips.HandbrakeOff, CabinClips.DoorOpen, CabinClips.DoorClose, InterfaceClips.Spray,
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var source = new SoundSource();
        var crackle = new EnginePopsBangs { pops = ExhaustClips.Pops };
        // Stored in an array on purpose, because the emitters are used twice: for the buttons and
        // for the speaker object. A lazy query would create a second set, and the buttons would
        // play emitters that are not in the scene.
        EventEmitter[] emitters = [.. Events.Select(path => new EventEmitter { Event = path })];
        var (meter, bands) = (new MiddlewareSpectrumMeter(), new AtomSpectrum { _spectrumData = new SharedList<float>() });
        meter._retryInterval = 0;
        // Carries each spectrum from the meter to the shared list that the display reads, so the
        // display needs no knowledge of the meter.
        meter._onSpectrumData.Wire(bands, static (list, bins) => list.UpdateSpectrum(bins));
        var panel = Ui.Panel(
            Ui.Literal("EVENTS", TextStyle.Capitals),
            ButtonGrid(emitters.Select(emitter => EventButton(emitter, meter))),
            MusicWidgets.Spectrum(bands._spectrumData, gap: 4).Tall(48),
            Ui.Literal("CLIPS", TextStyle.Capitals),
            ButtonGrid(Clips.Select(clip => Button(Spoken(clip.AssetName), () => source.PlayOnce(clip)))),
            Ui.EvenRow(
                Button("Crackle on or off", () => crackle.pop ^= true),
                Slider("Volume", 0, 1, Variables.EffectsVolume.Value, value => Variables.EffectsVolume.Value = value))
                .Spaced(2 * Theme.Margin));
        // Has to come after the panel is complete, since it reaches only the buttons already below
        // it. It keeps their own click from sounding over the effect being tried.
        panel.FindAllBelow<Game.UI.ClickSound>().ForEach(click => click.ManualClicks = true);
        return
        [
            new SceneObject("Speaker").With(source, crackle, meter, bands).With(emitters),
            Page("Sound effects", panel.Stretch(Theme.BelowHeader)),
        ];
    }

    private static SceneObject ButtonGrid(IEnumerable<SceneObject> buttons) => Ui.Grid(188, 44).WithChildren(buttons);

    /// <summary>
    /// The label is the last part of the event's path: one ending in "Race/Go" would give "Go". The
    /// path is not null here, because Build sets it on each emitter.
    /// </summary>
    private static SceneObject EventButton(EventEmitter emitter, MiddlewareSpectrumMeter meter) =>
        Button(Spoken(emitter.Event.Path!.Split('/')[^1]), () =>
        {
            emitter.Play();
            // Follows Play, so that the meter receives the voice just started and not the one
            // before.
            meter.OnInstanceUpdated(emitter.Voice);
        });
}
