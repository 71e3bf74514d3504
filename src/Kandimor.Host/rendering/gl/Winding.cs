namespace Kandimor.Host.Rendering;

/// <summary>The way a triangle's corners run on screen.</summary>
internal enum Winding
{
    None,
    Clockwise,
    Anticlockwise,
}
