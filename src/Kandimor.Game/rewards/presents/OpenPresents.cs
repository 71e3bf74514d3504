/*
 * Opens a present on the backend, adds up the diamonds in it and applies the total to the local
 * balances, which a failure leaves unchanged.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Presents;

/// <summary>Opens one diamond present and reports what it held.</summary>
public sealed class OpenPresents : Component
{
    internal PresentBundleList _presentBundles = null!;
    internal SharedVariable<int> _diamonds = null!;
    internal SharedVariable<int> _diamondPresents = null!;
    internal WiredEvent<int> _onSuccess = new();
    internal WiredEvent<string> _onError = new();

    public void OpenPresent() => BackendClient.Send(new OpenContainer(InventoryKeys.DiamondPresent), OnOpened, OnFailed);

    private void OnOpened(ContainerContents contents)
    {
        // An id without a bundle counts as 0, and a repeated id counts each time. Bundles of 50
        // and 20 with 5 loose diamonds make 75.
        var total = contents.ItemIds.Sum(id => _presentBundles.FirstOrDefault(bundle => bundle.id == id)?.amount ?? 0);
        if (contents.Currencies.TryGetValue(Prices.Diamonds, out var loose))
        {
            Log.Info("Diamonds: " + loose);
            total += loose;
        }

        _diamonds.Value += total;
        _diamondPresents.Value--;
        _onSuccess.Invoke(total);
    }

    private void OnFailed(BackendError error)
    {
        Log.Warning(error.ToJson());
        _onError.Invoke("Error trying to open diamond present box.");
    }
}
