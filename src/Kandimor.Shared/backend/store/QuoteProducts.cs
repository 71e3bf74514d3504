namespace Kandimor.Shared.Backend;

/// <summary>Asks the simulated store for prices; a product that it does not sell is left out of the answer.</summary>
public sealed record QuoteProducts(string[] ProductIds) : IRequest<ProductQuote[]>;
