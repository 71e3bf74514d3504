using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Store;

/// <summary>The store's sheet for one product. The game hears of the outcome only when the sheet is closed.</summary>
public sealed class Checkout
{
    private readonly Action<Checkout> _closed;
    private bool _isClosed;

    internal Checkout(ProductQuote product, Action<Checkout> closed) => (Product, _closed) = (product, closed);

    public enum Stages
    {
        Asking,
        Paying,
        Paid,
        Deferred,
        Declined,
    }

    public ProductQuote Product { get; }

    public Stages Stage { get; private set; }

    internal Order? Order { get; private set; }

    public void Pay(Action settled)
    {
        if (Stage != Stages.Asking || _isClosed)
            return;

        Stage = Stages.Paying;
        if (SimulatedStore.Fault is StoreFault.PaymentDeclined or StoreFault.PaymentDeferred)
        {
            var stage = SimulatedStore.Fault == StoreFault.PaymentDeferred ? Stages.Deferred : Stages.Declined;
            MainThread.Post(() => Settle(stage));
            return;
        }

        // The account that pays, whoever is signed in by the time the receipt comes.
        var account = BackendClient.PlayerId ?? "";
        BackendClient.Send(
            new PayForProduct(Product.ProductId),
            purchase =>
            {
                PendingOrders.Add(account, Order = Order.Paid(Product, purchase));
                Settle(Stages.Paid);
            },
            // A payment refused for coming too often was told so, and nothing was charged: the sheet asks again.
            _ => Settle(BackendClient.RefusalTold ? Stages.Asking : Stages.Declined));

        void Settle(Stages stage)
        {
            Stage = stage;
            settled();
        }
    }

    /// <summary>Cancels a purchase that is not paid. While the payment is under way the sheet cannot be closed.</summary>
    public bool TryClose()
    {
        if (Stage == Stages.Paying || _isClosed)
            return false;

        _isClosed = true;
        MainThread.Post(() => _closed(this));
        return true;
    }
}
