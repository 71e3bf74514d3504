namespace Kandimor.Shared.Backend;

/// <summary>Asks for what a store offers.</summary>
public sealed record ListStore(string StoreId) : IRequest<CatalogueEntry[]>
{
    public const string MainStore = "main_store";
}
