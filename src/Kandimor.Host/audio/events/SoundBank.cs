namespace Kandimor.Host.Audio;

/// <summary>Events that are loaded and unloaded together.</summary>
public sealed record SoundBank(string Name, params SoundEvent[] Events)
{
    public string Path => $"bank:/{Name}";
}
