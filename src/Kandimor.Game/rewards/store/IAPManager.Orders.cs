/*
 * Takes a store order from pending to confirmed. OnPurchasePending reads the receipt and sends it
 * to the backend, whose verdict goes to OnValidated or OnValidationFailed. The ids of orders
 * awaiting a verdict are held in _judging, so an order delivered again meanwhile is not sent
 * twice. Both outcomes show the player a message.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Services.Backend;
using Kandimor.Services.Store;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class IAPManager
{
    private const float LongToastSeconds = 10;
    private const int HundredthsPerUnit = 100;

    private static void OnPurchasesFetched(Order[] pending)
    {
        Log.Info($"IAP: Fetched pending orders: {pending.Length}");
        Log.Info("IAP: Fetched completed orders: 0");
        Log.Info("IAP: Fetched deferred orders: 0");
    }

    /// <summary>The signed part of an order's receipt, or null with an error in the log.</summary>
    private static PayloadData? PayloadOf(Order order)
    {
        if (string.IsNullOrEmpty(order.Receipt))
        {
            Log.Error("IAP: Attempted to process purchase with no receipt: ignoring");
            return null;
        }

        Log.Info("IAP: Processing transaction: " + order.TransactionId);
        var purchase = GooglePurchase.FromJson(order.Receipt);
        if (purchase?.Payload is null)
            Log.Error("IAP: no Payload key in the receipt.");
        else if (purchase.PayloadData is null)
            Log.Error("IAP: no Payload data in the receipt.");
        // Null in both logged cases, so the caller needs a single check.
        return purchase?.PayloadData;
    }

    private static void ShowLongToast(string tag) =>
        UINotificationManager.LegacyShowNotification(Language.GetString(tag), LongToastSeconds);

    private void OnPurchasePending(Order order)
    {
        // The price and currency of the first product are the ones sent for validation.
        if (order.Cart is not [var first, ..])
        {
            Log.Error("IAP: Pending order with no items: ignoring");
            return;
        }

        foreach (var product in order.Cart)
            Log.Info("IAP: Pending purchase for product: " + product.ProductId);
        // The receipt is read first, so an order without a usable one leaves no id behind in
        // _judging. Add returns false when the order is already with the backend.
        if (PayloadOf(order) is not { } payload || !_judging.Add(order.TransactionId))
            return;

        // The price goes out in whole hundredths, 2.50 as 250, and the cast drops any smaller
        // fraction.
        BackendClient.Send(
            new ValidatePurchase(first.Currency, (int)(first.Price * HundredthsPerUnit), payload.json, payload.signature),
            _ => OnValidated(Judged(order)),
            error => OnValidationFailed(Judged(order), error.Code));
    }

    /// <summary>
    /// Releases the order whatever the verdict, so that one delivered again after a failure can be
    /// validated afresh.
    /// </summary>
    private Order Judged(Order order)
    {
        _judging.Remove(order.TransactionId);
        return order;
    }

    private void OnValidated(Order order)
    {
        Log.Info("IAP, Validation successful!");
        // Confirmed only after the backend has accepted the receipt; confirming earlier would
        // close an order that might still fail validation.
        m_StoreController.Confirm(order);
        GetInventory();
        onPurchaseValidatedEvent?.Invoke(this, EventArgs.Empty);
        ShowLongToast("purchase_validated");
    }

    /// <summary>A receipt that can never pass is given up; after any other failure the order stays, to come again.</summary>
    private void OnValidationFailed(Order order, BackendErrorCode code)
    {
        Log.Info("IAP, Validation failed: " + code);
        if (code is BackendErrorCode.ReceiptInvalid or BackendErrorCode.ReceiptUsed or BackendErrorCode.ReceiptCancelled)
        {
            // Confirming ends an order that would otherwise come back and be refused again.
            m_StoreController.Confirm(order);
            RaiseError(Errors.ReceiptInvalid);
            Toaster.Show("not_authorized_purchase");
        }
        else
        {
            RaiseError(Errors.ReceiptValidationFailed);
            ShowLongToast("failed_to_validate_purchase");
        }
    }

    private void OnPurchaseFailed(string reason)
    {
        Log.Info($"IAP: OnPurchaseFailed, Reason: {reason}");
        RaiseError(Errors.PurchaseFailed);
        Toaster.Show("purchase_product_failed");
    }
}
