namespace Kandimor.Host.Rendering.Pack;

/// <summary>Whether a page is shared by sprites, or is one sprite with its own edge behaviour.</summary>
internal enum PageKind : byte
{
    Atlas,
    Clamp,
    Repeat,
}
