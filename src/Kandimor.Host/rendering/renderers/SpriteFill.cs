namespace Kandimor.Host.Rendering;

/// <summary>How a sprite renderer covers its area.</summary>
public enum SpriteFill
{
    /// <summary>The sprite at its own size.</summary>
    Natural,

    /// <summary>Stretched to the renderer's size, with its border keeping its thickness.</summary>
    Sliced,

    /// <summary>Repeated from the lower left corner over the renderer's size.</summary>
    Tiled,
}
