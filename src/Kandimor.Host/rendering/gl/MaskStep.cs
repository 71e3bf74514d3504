namespace Kandimor.Host.Rendering;

/// <summary>What drawing does with the stencil buffer, which holds for each pixel how many nested masks cover it.</summary>
internal enum MaskStep
{
    Testing,
    Adding,
    Removing,
}
