namespace Kandimor.Host.Audio;

/// <summary>One sound of an event, with its gain and pitch as functions of the event's parameters.</summary>
public sealed record Instrument
{
    private static readonly Rng Variety = new(seed: 1);

    private readonly Func<EventVoice, ISound?> _makeSound;

    private Instrument(Func<EventVoice, ISound?> makeSound) => _makeSound = makeSound;

    public Func<ParameterValues, float> Gain { get; init; } = static _ => 1;

    public Func<ParameterValues, float> Pitch { get; init; } = static _ => 1;

    /// <summary>Each start is up to this fraction sharp or flat, so that repeats do not sound alike.</summary>
    public float Detune { get; init; }

    /// <summary>An endless sound fades in, and is not rendered while it is silent.</summary>
    public bool IsEndless { get; init; }

    /// <summary>Plays one of the clips, picked anew at each start.</summary>
    public static Instrument Once(params SoundClip[] clips) => new(_ => new ClipStream(Variety.Pick(clips)));

    public static Instrument Loop(SoundClip clip) => new(_ => new ClipStream(clip) { Loops = true }) { IsEndless = true };

    /// <summary>Plays an endless sound that is made for each start and may follow the parameters itself.</summary>
    public static Instrument Generated(Func<ParameterValues, ISound> make) =>
        new(voice => make(voice.Values)) { IsEndless = true };

    /// <summary>Plays what the voice's <see cref="EventVoice.SoundSupplier"/> hands over for this name.</summary>
    public static Instrument Supplied(string name) => new(voice => voice.SoundSupplier?.Invoke(name));

    internal InstrumentTrack? Begin(EventVoice voice) =>
        _makeSound(voice) is { } sound ? new InstrumentTrack(this, sound, 1 + Variety.Range(-Detune, Detune)) : null;
}
