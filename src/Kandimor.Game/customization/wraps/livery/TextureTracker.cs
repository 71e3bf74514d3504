namespace Vehicles;

/// <summary>One livery of the cache.</summary>
public sealed class TextureTracker(Texture? texture = null)
{
    /// <summary>How often a wrap source has attached to it, less the sources destroyed since.</summary>
    public int count = 1;

    public bool downloading;

    /// <summary>Null until the picture arrives.</summary>
    public Texture? tex { get; set; } = texture;

    public Rect rect => new(Vector2.Zero, tex?.LogicalSize ?? Vector2.Zero);
}
