/*
 * Lets the early granular engines and a sine siren be heard one after another on a shared stand.
 * The buttons build a fresh object for each press, and the stand destroys the previous one before
 * it spawns the next. The engines share recordings of the four-cylinder engine, so differences in
 * sound come from the synthesis and its settings. Only the scheduled engine is steered by the
 * page's slider.
 */
using Kandimor.Content.Sounds;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The earlier attempts at a granular engine, all cut from one run through the revs, and the test siren.</summary>
internal sealed class GrainPrototypesPage
{
    private const float SirenVolume = 0.25f;

    /// <summary>
    /// Static, so the runs are made once and then shared by every engine built here, however often
    /// the buttons are pressed.
    /// </summary>
    private static readonly SoundClip RunUp = EngineFamilies.Four.Run(up: true);
    private static readonly SoundClip RunDown = EngineFamilies.Four.Run(up: false);

    private readonly SoundStand _stand = new();
    private float _revs = 0.3f;

    public static IEnumerable<SceneObject> Build()
    {
        var page = new GrainPrototypesPage();
        return [SoundStand.Scope(), page._stand.Build(), Ui.Screen("Grain prototypes", page.Panel())];
    }

    /// <summary>
    /// The generator has no host of its own, so the synthesizer is put beside it along with a
    /// source, and the last two components are there to show the signal.
    /// </summary>
    private static SceneObject Siren() => new SceneObject(nameof(SineWaveGenerator)).With(
        new SoundSource { Volume = SirenVolume },
        new SineWaveGenerator(),
        new NativeAudioSynthesizer(),
        new AudioWaveVisualizer(),
        new MyFastFourierTransform());

    private static SceneObject OneClip()
    {
        // One source in two roles: the engine holds a reference to it, and it sits on a child
        // object. It loops from the moment it is enabled, but at volume 0, so it is silent until
        // that volume is raised.
        var low = new SoundSource { Clip = EngineFamilies.Four.Idle, Loops = true, PlaysOnEnable = true, Volume = 0 };
        return new SceneObject(nameof(GranularSynthesisEngine))
            .With(new SoundSource { Volume = 0 }, Tuned(new GranularSynthesisEngine { audioClip = RunUp, engineLow = low }))
            .WithChildren(new SceneObject("Engine Low").With(low));
    }

    /// <summary>
    /// Takes the engine ready made so that both two-clip variants share this set-up; the long-grain
    /// one has its own settings filled in by the caller. The name comes from the runtime type, so
    /// the stand shows which variant is playing.
    /// </summary>
    private static SceneObject TwoClips(GranularSynthesisEngine1 engine)
    {
        (engine.accelerationClip, engine.decelerationClip, engine.LowAudioClip) = (RunUp, RunDown, EngineFamilies.Four.Idle);
        return new SceneObject(engine.GetType().Name).With(Tuned(engine));
    }

    /// <summary>
    /// Settings common to the one-clip and two-clip engines. The lerp value is the length of the
    /// upward run in seconds, so it changes with the recording.
    /// </summary>
    private static CrossFadePrototype Tuned(CrossFadePrototype engine)
    {
        (engine.accelerationLerp, engine.engineLowVolume) = (RunUp.Seconds, EngineFamily.IdleVolume);
        return engine;
    }

    /// <summary>
    /// The slider affects the scheduled engine only. The gas button holds down the space key for as
    /// long as it is pressed, for use without a keyboard.
    /// </summary>
    private SceneObject Panel() => Ui.Panel(
        Ui.EvenRow(
            Button("Siren", () => _stand.Play(Siren())),
            Button("Scheduled", PlayScheduled),
            Button("One clip", () => _stand.Play(OneClip())),
            Button("Two clips", () => _stand.Play(TwoClips(new GranularSynthesisEngine1()))),
            Button("Long grains", () =>
                _stand.Play(TwoClips(new GranularSynthesisEngine2 { grainLength = 4096, randomness = 1 }))),
            Ui.LiteralButton("Gas (space)").Holds("<Keyboard>/space"),
            Button("Stop", () => _stand.Play(null))),
        Ui.EvenRow(
            Slider("Scheduled revs", 0, 1, _revs, value => _revs = value),
            Readout("Playing", () => _stand.Playing)).Spaced(2 * Theme.Margin))
        .DockBottom(124, Theme.BelowHeader);

    private void PlayScheduled()
    {
        // The engine is kept in a local so that the steering action can pass it the slider's value
        // every frame; moving the slider needs no restart.
        var engine = new GranularEngineSound { clip = RunUp };
        _stand.Play(new SceneObject(nameof(GranularEngineSound)).With(engine, new AudioWaveVisualizer()),
            () => engine.setRev(_revs));
    }
}
