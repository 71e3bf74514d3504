namespace Kandimor.Shared.Catalogue;

/// <summary>A part with what it costs, in diamonds, to buy it, to fit it and to take it off.</summary>
public sealed record ItemListing(string Id, ItemKind Kind, int Price, int InstallPrice, int UninstallPrice)
{
    public const string ItemClass = "inventory";
}
