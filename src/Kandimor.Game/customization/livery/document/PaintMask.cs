namespace UI;

/// <summary>Where on the vehicle paint is allowed.</summary>
public enum PaintMask
{
    Body,
    Glasses,
    Both,
}
