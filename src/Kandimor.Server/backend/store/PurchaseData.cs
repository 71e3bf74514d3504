namespace Kandimor.Server.Backend;

/// <summary>What the store signs. The time is in Unix milliseconds, and any state but <see cref="Paid"/> is a cancellation.</summary>
internal sealed record PurchaseData(
    string OrderId, string PackageName, string ProductId, long PurchaseTime, int PurchaseState, string PurchaseToken)
{
    public const int Paid = 0;
}
