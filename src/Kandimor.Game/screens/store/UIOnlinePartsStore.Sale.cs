/*
 * Lets the player move spare parts into a second area and sell them. ResetSale copies the global
 * inventory and empties the sale area; from then on the two areas report their changes, one to
 * keep the unfiltered copy current, the other to set the price. Selling locks the page, and both
 * callbacks unlock it.
 */
using Game;
using Game.Managers;
using Game.Settings;
using Game.UI;
using Inventory;
using Kandimor.Shared.Backend;

namespace UI;

// Selling spare parts.
public sealed partial class UIOnlinePartsStore
{
    /// <summary>The spare parts that are not up for sale, before filtering.</summary>
    private List<ItemInstance> itemSalePageInventory = [];

    /// <summary>
    /// Written only by PriceSale and sent along with the parts, so the request carries the figure
    /// on display.
    /// </summary>
    private int itemSalePageTotalPrice;

    public void OpenItemSalePage()
    {
        itemSalePage.pageBlock.Active = UIGlobalInventory.Instance?.HasPendingChanges ?? false;
        Show(Pages.ItemSale);
        ResetSale();
    }

    /// <summary>
    /// Filters the copy instead of the global inventory, so parts already put up for sale do not
    /// reappear.
    /// </summary>
    public void ItemSalePageFilterUpdated() =>
        itemSalePage.mainInventory.Show(itemSalePageInventory.Where(spare => Passes(itemSalePage.filterDropdown, spare.item)));

    public void SellSelectedItems()
    {
        SetSelling(true);
        BackendManager.SellItemsNew(
            itemSalePage.items4SaleInventory.items.instances, itemSalePageTotalPrice, OnSold, _ => OnSaleFailed());
    }

    private void OnSold()
    {
        // Done even if the shop is gone, because the inventory is used beyond it. It also has to
        // precede ResetSale, which reads the global inventory again.
        UIGlobalInventory.Instance?.ResetInventory();
        if (!this.IsAlive())
            return;

        ResetSale();
        SetSelling(false);
    }

    private void OnSaleFailed()
    {
        Toaster.Show("request_error");
        SetSelling(false);
    }

    private void SetSelling(bool isSelling)
    {
        itemSalePage.canvasGroup.Interactable = !isSelling;
        itemSalePage.sellButtonText.Text = Language.GetString(isSelling ? "loading..." : "sell");
        itemSalePage.inventoryBlock.Object.Active = isSelling;
    }

    private void SetUpSalePage()
    {
        ItemRows.OfferFilters(itemSalePage.filterDropdown);
        // Scales 100 in the same way as PriceSale scales the sum, to show the ratio as a
        // percentage.
        itemSalePage.resellPriceRatioText.Text =
            ItemRows.Figure("resale_price_ratio", $"{Prices.Scale(100, _resalePriceRatio.Value)}%");
        // Without this, a part dragged out would come back at the next filter change.
        itemSalePage.mainInventory.onItemsChangedEvent =
            (oldItems, newItems) => itemSalePageInventory.Exchange(oldItems, newItems);
        itemSalePage.items4SaleInventory.onItemsChangedEvent = (_, forSale) => PriceSale(forSale, Black);
        itemSalePage.sellButton.Interactable = false;
    }

    private void ResetSale()
    {
        // A new list, so that moving parts about on this page leaves the global one untouched
        // until the sale.
        itemSalePageInventory = [.. GameManager.globalInventory.instances];
        ItemSalePageFilterUpdated();
        itemSalePage.items4SaleInventory.Show([]);
        PriceSale([], White);
    }

    private void PriceSale(List<ItemInstance> forSale, string color)
    {
        // The prices are added first and scaled once, so any rounding affects the sum and not each
        // part.
        itemSalePageTotalPrice = Prices.Scale(forSale.ItemsOf<Item>().Sum(item => item.Price), _resalePriceRatio.Value);
        itemSalePage.totalPriceText.Text = Total(itemSalePageTotalPrice, color);
        itemSalePage.sellButton.Interactable = forSale.Count > 0;
    }
}
