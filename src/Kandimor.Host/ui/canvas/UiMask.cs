namespace Kandimor.Host.UI;

/// <summary>Shows everything below its object only where the object's own graphic is, with a hard edge.</summary>
public class UiMask : Component
{
    /// <summary>Whether the graphic that gives the shape is drawn too.</summary>
    public bool ShowGraphic { get; set; } = true;
}
