using Kandimor.Shared.Backend;

namespace Kandimor.Services.Store;

/// <summary>A purchase; once it is paid, its receipt is JSON text with the signed payload inside.</summary>
public sealed record Order(string TransactionId, ProductQuote[] Cart, string Receipt)
{
    private const string StoreName = "Simulated";

    /// <summary>Leaves the receipt out, which is worth its product to whoever reads it.</summary>
    public override string ToString() => TransactionId;

    internal static Order Paid(ProductQuote product, SignedPurchase purchase)
    {
        var payload = Json.Write(new { json = purchase.Json, signature = purchase.Signature });
        var receipt = Json.Write(new { Store = StoreName, TransactionID = purchase.OrderId, Payload = payload });
        return new Order(purchase.OrderId, [product], receipt);
    }
}
