namespace Kandimor.Host.UI;

/// <summary>Where a graphic shows under a <see cref="SoftMask"/>.</summary>
public enum MaskSide
{
    Inside,
    Outside,
}
