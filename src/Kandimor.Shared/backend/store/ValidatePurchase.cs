namespace Kandimor.Shared.Backend;

/// <summary>Trades a receipt for its product, once. The price is in hundredths of the currency's unit.</summary>
public sealed record ValidatePurchase(string CurrencyCode, int PurchasePrice, string ReceiptJson, string Signature)
    : IRequest<Done>;
