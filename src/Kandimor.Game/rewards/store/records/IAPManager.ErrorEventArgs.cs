/*
 * Names the ways in which IAPManager can fail and carries one of them, unchangeable, to the
 * subscribers of onErrorEvent.
 */
namespace Game.Managers;

public sealed partial class IAPManager
{
    public enum Errors
    {
        InitializeFailed,
        ReceiptInvalid,
        ReceiptValidationFailed,
        PurchaseFailed,
        NotLoggedIn,
    }

    /// <summary>What went wrong.</summary>
    public sealed class ErrorEventArgs(Errors cause) : EventArgs
    {
        public readonly Errors error = cause;
    }
}
