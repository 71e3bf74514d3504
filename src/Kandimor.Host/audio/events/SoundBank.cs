namespace Kandimor.Host.Audio;

/// <summary>Events that are loaded and unloaded together.</summary>
public sealed record SoundBank(string Name, params SoundEvent[] Events)
{
    public string Path => $"bank:/{Name}";

    /// <summary>Clips that code picks by name, for an <see cref="Instrument.Supplied"/> to play.</summary>
    public IReadOnlyList<SoundClip> Table { get; init; } = [];
}
