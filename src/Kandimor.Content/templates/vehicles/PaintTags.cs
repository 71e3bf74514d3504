namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The colour slots of a vehicle, by the tags that stored records know them under.</summary>
public static class PaintTags
{
    public const string Primary = "primary";
    public const string Secondary = "secundary";
    public const string Glass = "glasses";
    public const string Rims = "rims";
}
