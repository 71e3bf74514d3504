namespace Kandimor.Server.Backend;

/// <summary>What the store signs. The time is in Unix milliseconds; any state but <see cref="Paid"/> is cancelled.</summary>
internal sealed record PurchaseData(
    string OrderId, string PackageName, string ProductId, long PurchaseTime, int PurchaseState, string PurchaseToken)
{
    public const int Paid = 0;
}
