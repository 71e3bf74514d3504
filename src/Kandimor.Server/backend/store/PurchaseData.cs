namespace Kandimor.Server.Backend;

/// <summary>
/// What the store signs. The time is in Unix milliseconds; any state but <see cref="Paid"/> is cancelled. The account is the
/// player id of whoever paid, and the only one to whom the receipt grants its product.
/// </summary>
internal sealed record PurchaseData(
    string OrderId,
    string PackageName,
    string ProductId,
    long PurchaseTime,
    int PurchaseState,
    string PurchaseToken,
    string? AccountId = null)
{
    public const int Paid = 0;
}
