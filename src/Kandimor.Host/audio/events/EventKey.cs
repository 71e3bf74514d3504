namespace Kandimor.Host.Audio;

/// <summary>Refers to a <see cref="SoundEvent"/> by its path, whether or not its bank is loaded. The default is unset.</summary>
public readonly record struct EventKey(string? Path)
{
    public bool IsSet => !string.IsNullOrEmpty(Path);

    public static implicit operator EventKey(string path) => new(path);
}
