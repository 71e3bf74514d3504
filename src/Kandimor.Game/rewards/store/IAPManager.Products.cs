/*
 * Turns the store's product quotes into the list that the game sells. A product needs a store
 * item, a catalogue entry and a quote with the same id; an item without either of the others is
 * logged and left out. Once the list is built, purchases and inventory are requested and listeners
 * are told. A failed fetch goes to FailRefresh instead.
 */
using System.Text.Json.Nodes;
using Game.Settings;
using Kandimor.Services.Store;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class IAPManager
{
    /// <summary>
    /// Used when the wanted language is missing or its text is null: a request for "french" where
    /// only "english" has a text gives the English one.
    /// </summary>
    private const string FallbackLanguage = "english";

    /// <summary>The text for a language in a JSON object of texts; empty when there is none, or no such object.</summary>
    internal static string ChooseDescription(string? json, string language) =>
        Protocol.TryRead<Dictionary<string, string?>>(json) is { } texts
            ? texts.GetValueOrDefault(language) ?? texts.GetValueOrDefault(FallbackLanguage) ?? ""
            : "";

    private void OnProductsFetched(ProductQuote[] products)
    {
        Log.Info("IAP: OnProductsFetched");
        Log.Info($"IAP: Store items count: {_storeItems.Length}");
        Log.Info($"IAP: Available products: {products.Length}");
        foreach (var product in products)
        {
            Log.Info($"IAP: Product: '{product.ProductId}', Type: {ProductKind.Consumable}, AvailableToPurchase: {true}, " +
                     $"Price: {product.PriceText}, Currency: {product.Currency}");
        }

        // Keeps the order of the store items, and OfType drops the nulls that BuildProduct returns
        // for incomplete ones. The list and the flag are set before the event, so listeners find
        // the refresh finished.
        Products = [.. _storeItems.Select(item => BuildProduct(item, products)).OfType<StoreProduct>()];
        _isRefreshing = false;
        m_StoreController.FetchPurchases();
        GetInventory();
        onInitializedEvent?.Invoke(this, EventArgs.Empty);
    }

    private StoreProduct? BuildProduct(CatalogueEntry item, ProductQuote[] quotes)
    {
        var id = item.ItemId;
        Log.Info("IAP, Store item: " + id);
        if (Array.Find(_catalogItems, entry => entry.ItemId == id) is not { } entry)
        {
            Log.Error("IAP, No catalog item found for store item: " + id);
            return null;
        }

        if (Array.Find(quotes, quote => quote.ProductId == id) is not { } quote)
        {
            Log.Error("IAP, No product metadata found for store item: " + id);
            return null;
        }

        Log.Info($"IAP, Product: {entry.DisplayName}, Price: {quote.Price} {quote.Currency}");
        // The custom data comes from the store item, the name and texts from the catalogue entry.
        // The description is chosen in the language current now, so a later change of language
        // needs the products built again.
        var (customData, description) =
            (Protocol.TryRead<JsonObject>(item.CustomData), ChooseDescription(entry.Description, Language.currentLanguage));
        return new StoreProduct(id, entry.DisplayName ?? "", customData, quote.Price, quote.Currency, description);
    }

    private void OnProductsFetchFailed(string[] ids, string reason)
    {
        Log.Warning($"IAP: Failed to fetch products: {string.Join(", ", ids)} for reason: {reason}");
        FailRefresh();
    }
}
