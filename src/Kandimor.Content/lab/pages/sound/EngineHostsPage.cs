/*
 * Plays the same four-cylinder grains through several kinds of audio host, one at a time. Each
 * button builds a new host and hands it to the stand together with a steering action, which the
 * stand calls every frame to copy the page's rpm and limiter state into it. Those two values
 * belong to the page, so they carry over from one host to the next.
 */
using Game.Vehicles;
using Kandimor.Content.Sounds;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The four-cylinder's grains through each host that no vehicle uses on its own, steered by an rpm slider.</summary>
internal sealed class EngineHostsPage
{
    /// <summary>
    /// Supplies the grain data and the rpm range for the slider and for most hosts; it is not
    /// itself played.
    /// </summary>
    private readonly GranularSignalGenerator _four = EngineFamilies.Four.Generator(onLoad: true);
    private readonly SoundStand _stand = new();
    private float _rpm = 3000;
    private bool _limiting;

    public static IEnumerable<SceneObject> Build()
    {
        var page = new EngineHostsPage();
        return [SoundStand.Scope(), page._stand.Build(), Ui.Screen("Engine hosts", page.Panel())];
    }

    private SceneObject Panel() => Ui.Panel(
        Ui.EvenRow(
            Button("Source filter", () => PlayBehaviour(new NativeAudioSynthesizer())),
            Button("Engine player", PlayPlayer),
            Button("Event insert", () => PlayBehaviour(new MiddlewareSynthesizer { _eventPath = EngineEvents.Blank })),
            Button("Event stream", PlayStream),
            Button("Limiter", () => _limiting ^= true),
            Button("Stop", () => _stand.Play(null))),
        Ui.EvenRow(
            Slider("Rpm", _four.minRpm, _four.maxRpm, _rpm, value => _rpm = value),
            Readout("Playing", () => $"{_stand.Playing} at {_rpm:0} rpm")).Spaced(2 * Theme.Margin))
        .DockBottom(124, Theme.BelowHeader);

    /// <summary>
    /// For hosts that need a separate engine component: the engine is steered, while the host is
    /// what gives the object its name.
    /// </summary>
    private void PlayBehaviour(Component host)
    {
        var engine = new GranularEngineBehaviour { EngineData = _four.engineData, MinRpm = _four.minRpm, MaxRpm = _four.maxRpm };
        Play(host, () => (engine.Rpm, engine.RevLimiting) = (_rpm, _limiting), engine);
    }

    private void PlayPlayer()
    {
        var player = new GranularEnginePlayer { EngineData = _four.engineData, MinRpm = _four.minRpm, MaxRpm = _four.maxRpm };
        // The player is host and engine in one, so nothing goes beside it, and its volume is set
        // along with the rest.
        Play(player, () => (player.Rpm, player.RevLimiting, player.Volume) = (_rpm, _limiting, 1));
    }

    private void PlayStream()
    {
        // This host is given a generator of its own, new for each press. Rpm goes in through the
        // host, but the limiter is set directly on the generator.
        var synth = EngineFamilies.Four.Generator(onLoad: true);
        var host = new MiddlewareAudioSynthesizer { EventRef = EngineEvents.Supplied, Synth = synth };
        Play(host, () => (host.Rpm, synth.revLimiting) = (_rpm, _limiting));
    }

    /// <summary>
    /// Companions are attached before the host, so they are already on the object when it arrives.
    /// The name of the host's type becomes the object's name, which the stand reports as what is
    /// playing.
    /// </summary>
    private void Play(Component host, Action steer, params Component[] beside) =>
        _stand.Play(new SceneObject(host.GetType().Name).With(beside).With(host, new AudioWaveVisualizer()), steer);
}
