namespace Kandimor.Shared.Backend;

/// <summary>The data of a purchase as JSON text, and the store's signature of exactly that text.</summary>
public sealed record SignedPurchase(string OrderId, string Json, string Signature);
