namespace Kandimor.Shared.Backend;

/// <summary>Pays at the simulated store, which takes no money and grants nothing: it only issues the receipt.</summary>
public sealed record PayForProduct(string ProductId) : IRequest<SignedPurchase>;
