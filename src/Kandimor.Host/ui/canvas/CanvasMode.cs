namespace Kandimor.Host.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole window, after the cameras; its world units are window pixels.</summary>
    Overlay,

    /// <summary>In the scene, by every camera that sees its layer.</summary>
    World,
}
