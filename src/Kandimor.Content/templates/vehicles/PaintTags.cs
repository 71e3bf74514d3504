using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The colour slots of a vehicle, by the tags that stored records know them under.</summary>
public static class PaintTags
{
    public const string Primary = PaintSlot.Primary;
    public const string Secondary = PaintSlot.Secondary;
    public const string Glass = PaintSlot.Glass;
    public const string Rims = PaintSlot.Rims;
}
