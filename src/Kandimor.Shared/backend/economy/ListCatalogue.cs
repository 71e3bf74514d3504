namespace Kandimor.Shared.Backend;

/// <summary>Asks for everything that can be owned.</summary>
public sealed record ListCatalogue : IRequest<CatalogueEntry[]>;
