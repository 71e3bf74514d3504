namespace Kandimor.Host.Scenes;

/// <summary>Data that lives outside the scenes. Clones share an asset instead of copying it.</summary>
public abstract class Asset : HostObject
{
    public string AssetName { get; set; } = "";

    internal override bool IsDestroyed => false;

    public override string ToString() => $"{AssetName} ({GetType().Name})";

    /// <summary>Once, when the <see cref="AssetLibrary"/> has made this asset for its first user.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
