/*
 * Plays the store: it quotes prices, takes simulated payments and signs the receipts for them. Pay
 * builds the purchase and Sign returns it as JSON with a signature, which Receipts later checks
 * through HasSigned. Both sides compute the signature with the key in the till table, so Load must
 * have run before either.
 */
using System.Security.Cryptography;
using System.Text;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>The far end of the simulated store. It signs receipts with a key that each server draws for itself.</summary>
internal sealed class Till : IFeature
{
    private const int IdDigits = 24;

    public IReadOnlyList<string> Migrations { get; } =
    [
        "CREATE TABLE till (signing_key TEXT NOT NULL);",
    ];

    public void Map(Api api)
    {
        // Unknown ids are left out, and the quotes come in the catalogue's order, not the
        // request's.
        api.Request<QuoteProducts, ProductQuote[]>(Access.Anyone, (_, request) =>
            [.. Product.All.Where(product => request.ProductIds.Contains(product.Id)).Select(product => product.Quote)]);
        api.Request<PayForProduct, SignedPurchase>(Access.Session, Pay, Costly.Payments);
    }

    /// <summary>Draws the key that signs the receipts, unless a server over the database has already.</summary>
    public static void Load(Database database) => StoredKey.Load(database, "till", "signing_key");

    /// <summary>
    /// The JSON is written once, and the same string is signed and returned, since writing it anew
    /// could change the signed bytes.
    /// </summary>
    public static SignedPurchase Sign(Call call, PurchaseData purchase)
    {
        var json = Protocol.Write(purchase);
        return new SignedPurchase(purchase.OrderId, json, SignatureOf(call, json));
    }

    /// <summary>
    /// Compares in a time that does not tell how many leading characters match; a signature of
    /// another length is simply unequal.
    /// </summary>
    public static bool HasSigned(Call call, string json, string signature) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(SignatureOf(call, json)), Encoding.UTF8.GetBytes(signature));

    private static SignedPurchase Pay(Call call, PayForProduct request)
    {
        if (!call.Settings.TakesSimulatedPayments || Product.Find(request.ProductId) is not { } product)
            throw new Rejection(BackendErrorCode.NotFound, "This is not for sale.");
        if (product.IsOwnedBy(call.Player))
            throw new Rejection(BackendErrorCode.AlreadyOwned, "The player has this already.");

        var (orderId, token) = (Secrets.RandomHex(IdDigits), Secrets.RandomHex(IdDigits));
        var time = call.Now.ToUnixTimeMilliseconds();
        // The account id is inside the signed text, which ties the receipt to this player.
        return Sign(call, new(orderId, Protocol.Title, product.Id, time, PurchaseData.Paid, token, call.Player.Id));
    }

    private static string SignatureOf(Call call, string json) => Convert.ToBase64String(
        HMACSHA256.HashData(Convert.FromHexString(call.Db.Text("SELECT signing_key FROM till")!), Encoding.UTF8.GetBytes(json)));
}
