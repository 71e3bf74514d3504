using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Store;

/// <summary>
/// Stands in for a store of in-game purchases, and takes no money. A paid order stays pending, and comes again with every
/// <see cref="FetchPurchases"/>, until it is confirmed. Events are raised in a later frame.
/// </summary>
public sealed class SimulatedStore
{
    private ProductQuote[] _products = [];

    /// <summary>Asks for the pay-or-cancel sheet to be shown.</summary>
    public static event Action<Checkout>? CheckoutOpened;

    public event Action<ProductQuote[]>? ProductsFetched;

    /// <summary>With the ids that were asked for, and the reason.</summary>
    public event Action<string[], string>? ProductsFetchFailed;

    public event Action<Order>? PurchasePending;

    public event Action<string>? PurchaseFailed;

    public event Action<Order>? PurchaseDeferred;

    public event Action<Order>? PurchaseConfirmed;

    /// <summary>With the pending orders; confirmed and deferred ones are not kept.</summary>
    public event Action<Order[]>? PurchasesFetched;

    public event Action<string>? PurchasesFetchFailed;

    public static StoreFault Fault { get; set; }

    public Task Connect() => Fault == StoreFault.NoConnection
        ? Task.FromException(new IOException("The simulated store cannot be reached."))
        : Task.CompletedTask;

    public void FetchProducts(IEnumerable<(string Id, ProductKind Kind)> definitions)
    {
        string[] ids = [.. definitions.Select(definition => definition.Id)];
        if (Fault == StoreFault.NoProducts)
            MainThread.Post(() => ProductsFetchFailed?.Invoke(ids, $"{StoreFault.NoProducts}"));
        else
            BackendClient.Send(new QuoteProducts(ids), OnQuoted, error => ProductsFetchFailed?.Invoke(ids, $"{error.Code}"));
    }

    public void Purchase(string productId)
    {
        if (Array.Find(_products, product => product.ProductId == productId) is { } product && CheckoutOpened is { } show)
            show(new Checkout(product, OnCheckoutClosed));
        else
            MainThread.Post(() => PurchaseFailed?.Invoke("Unavailable"));
    }

    public void Confirm(Order order)
    {
        PendingOrders.Remove(order);
        MainThread.Post(() => PurchaseConfirmed?.Invoke(order));
    }

    public void FetchPurchases() => MainThread.Post(() =>
    {
        if (Fault == StoreFault.NoHistory)
        {
            PurchasesFetchFailed?.Invoke($"{StoreFault.NoHistory}");
            return;
        }

        var pending = PendingOrders.All;
        PurchasesFetched?.Invoke(pending);
        foreach (var order in pending)
            PurchasePending?.Invoke(order);
    });

    private void OnQuoted(ProductQuote[] products)
    {
        _products = products;
        ProductsFetched?.Invoke(products);
    }

    private void OnCheckoutClosed(Checkout checkout)
    {
        if (checkout.Order is { } paid)
            PurchasePending?.Invoke(paid);
        else if (checkout.Stage == Checkout.Stages.Deferred)
            PurchaseDeferred?.Invoke(new Order($"{Guid.NewGuid():N}", [checkout.Product], Receipt: ""));
        else
            PurchaseFailed?.Invoke(checkout.Stage == Checkout.Stages.Declined ? "Declined" : "Cancelled");
    }
}
