namespace Kandimor.Shared.Catalogue;

/// <summary>
/// A part with what it costs, in diamonds, to buy it, to fit it and to take it off; a motor with the pistons that it takes.
/// </summary>
public sealed record ItemListing(string Id, ItemKind Kind, int Price, int InstallPrice, int UninstallPrice, int Cylinders = 0)
{
    public const string ItemClass = "inventory";
}
