namespace Kandimor.Shared.Backend;

/// <summary>The whole account in one answer.</summary>
public sealed record ClientAccountInfo(
    string Language,
    CatalogueEntry[] Catalog,
    Belongings Inventory,
    Dictionary<string, string> UserData,
    Dictionary<string, string> ReadOnlyData,
    Dictionary<string, string> TitleData,
    string[] Tags);
