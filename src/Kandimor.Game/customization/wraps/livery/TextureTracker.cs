namespace Vehicles;

/// <summary>One livery of the cache.</summary>
public sealed class TextureTracker(Texture? texture = null)
{
    /// <summary>How often a wrap source has attached to it, less the sources destroyed since.</summary>
    public int count = 1;

    public bool downloading;

    /// <summary>The last download went wrong, so a missing picture does not mean that the player has none.</summary>
    public bool failed;

    /// <summary>Null until the picture arrives.</summary>
    public Texture? tex { get; set; } = texture;

    public Rect rect => new(Vector2.Zero, tex?.LogicalSize ?? Vector2.Zero);
}
