/*
 * Turns a signed receipt into its product, once. Validate checks the signature, the product, the
 * account and the payment state before it writes anything, then records the order and only then
 * gives the product. The receipts table is the memory of what has been granted, so its rows must
 * outlive the purchase.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>
/// Grants what was bought for money, once a receipt and only to the account that it names. The price that the client reports
/// is only recorded.
/// </summary>
internal sealed class Receipts : IFeature
{
    private const int CurrencyCodeLength = 3;

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE receipts (
            order_id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            product_id TEXT NOT NULL,
            currency TEXT NOT NULL,
            price INTEGER NOT NULL
        ) WITHOUT ROWID;
        """,
    ];

    /// <summary>A store's receipt and its signature, which take a few kilobytes.</summary>
    private const int ReceiptBytes = 64 * 1024;

    public void Map(Api api) => api.Request<ValidatePurchase, Done>(Access.Session, Validate, bodyBytes: ReceiptBytes);

    private static Done Validate(Call call, ValidatePurchase request)
    {
        var (currency, price, json, signature) = request;
        Rejection.UnlessValid(currency.Length == CurrencyCodeLength, "currency");
        // The signature comes first, so the JSON is parsed only once it is known to be signed. It
        // covers the exact text, so a client must send the JSON back unchanged.
        if (!Till.HasSigned(call, json, signature)
            || Protocol.TryRead<PurchaseData>(json) is not { } purchase
            || Product.Find(purchase.ProductId) is not { } product)
            throw new Rejection(BackendErrorCode.ReceiptInvalid, "The store has issued no such receipt.");
        if (purchase.AccountId != call.Player.Id)
            throw new Rejection(BackendErrorCode.ReceiptInvalid, "The receipt was made for another account.");
        if (purchase.PurchaseState != PurchaseData.Paid)
            throw new Rejection(BackendErrorCode.ReceiptCancelled, "The purchase was cancelled.");

        // The order id is the primary key: a first insert changes one row, while a repeat
        // conflicts, changes none and leaves isNew false. One statement thus both checks and
        // claims the order.
        var isNew = call.Db.Execute(
            "INSERT INTO receipts VALUES (?1, ?2, ?3, ?4, ?5) ON CONFLICT DO NOTHING",
            purchase.OrderId, call.Player.Id, product.Id, currency, price) > 0;
        if (!isNew)
            throw new Rejection(BackendErrorCode.ReceiptUsed, "The receipt has been used.");

        product.GiveTo(call.Player);
        return new Done();
    }
}
