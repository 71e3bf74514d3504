namespace Kandimor.Host.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Smooth,

    /// <summary>Pixels show as sharp squares.</summary>
    Nearest,
}
