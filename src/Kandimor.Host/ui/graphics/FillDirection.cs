namespace Kandimor.Host.UI;

/// <summary>The way in which a filled <see cref="Picture"/> grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
