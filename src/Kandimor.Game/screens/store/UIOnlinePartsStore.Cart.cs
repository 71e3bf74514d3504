/*
 * Keeps the cart, draws its sliding panel and buys its contents. AddItem2Cart only appends and
 * updates the counter, while RefreshCart rebuilds rows, total and buy button from the list.
 * Opening and closing merely flip cartPanelOpen; SlideCart, called on every frame, moves the panel
 * and its shade towards that state. A purchase locks the cart's controls until one of its two
 * callbacks unlocks them.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Inventory;

namespace UI;

// The cart, which holds one entry for each unit, and its purchase.
public sealed partial class UIOnlinePartsStore
{
    /// <summary>
    /// Counts units, not different items: the fiftieth is accepted and the next one refused.
    /// </summary>
    private const int CartCapacity = 50;
    /// <summary>
    /// Divides the frame time to give a share of the remaining way, not a fixed duration: a frame
    /// of 0.02 s covers a tenth of what is left, so the panel slows as it arrives.
    /// </summary>
    private const float SlideSeconds = 0.2f;
    private const float Dimming = 0.8f;

    private readonly List<Item> cart = [];
    private bool cartPanelOpen;

    public void ShowCartPanel()
    {
        cartPanelOpen = true;
        // Needed on opening, because adding an item updates only the counter and leaves the rows
        // as they were.
        RefreshCart();
    }

    public void HideCartPanel() => cartPanelOpen = false;

    public void AddItem2Cart(Item item)
    {
        if (cart.Count >= CartCapacity)
        {
            Toaster.Show("too_many_items");
            return;
        }

        Log.Info($"Buy product {item.ID}");
        cart.Add(item);
        ShowCartCount();
    }

    public void PurchaseItems()
    {
        SetPurchasing(true);
        // The cart is copied into a new list, so the request does not share the one that is
        // cleared afterwards.
        BackendManager.PurchaseItemsNew([.. cart], OnPurchased, _ => OnPurchaseFailed());
    }

    private void OnPurchased(List<ItemInstance> bought)
    {
        Log.Info("Items purchased!");
        // Comes before the check for life: the parts are bought even if the shop was closed
        // meanwhile, and the inventory must still receive them.
        UIGlobalInventory.Instance?.AddItems(bought);
        if (!this.IsAlive())
            return;

        SetPurchasing(false);
        cart.Clear();
        RefreshCart();
    }

    private void OnPurchaseFailed()
    {
        Log.Info("Error purchasing items!");
        SetPurchasing(false);
        Toaster.Show("request_error");
    }

    private void SetPurchasing(bool isPurchasing)
    {
        cartSettings.canvasGroup.Interactable = !isPurchasing;
        cartSettings.buyButtonText.Text = Language.GetString(isPurchasing ? "loading..." : "buy");
    }

    private void SetUpCart()
    {
        // Starts the panel at its closed place, so that it does not slide away when the shop first
        // appears.
        cartSettings.panelRoot.Position = cartSettings.panelRoot.Position with { X = cartSettings.panelHiddenPos };
        cartSettings.background.Object.Active = false;
        cartSettings.background.Color = Color.Clear;
        ShowCartCount();
    }

    private void SlideCart()
    {
        var (panel, shade, step) = (cartSettings.panelRoot, cartSettings.background, Clock.Delta / SlideSeconds);
        var goal = cartPanelOpen ? cartSettings.panelShownPos : cartSettings.panelHiddenPos;
        panel.Position = panel.Position with { X = Maths.Lerp(panel.Position.X, goal, step) };
        shade.Color = Color.Lerp(shade.Color, Color.Black.WithAlpha(cartPanelOpen ? Dimming : 0), step);
        // The shade follows the flag at once, so it stops covering the shop as soon as closing
        // begins, while the panel is still sliding.
        shade.Object.Active = cartPanelOpen;
    }

    private void ShowCartCount() => cartSettings.countText.Text = $"{cart.Count}";

    private void RefreshCart()
    {
        // One row for each different item with its number of units: a cart of A, B, A gives A with
        // 2 and B with 1.
        var groups = cart.CountBy(item => item).ToArray();
        Rows.Fill(cartSettings.panelContent, cartSettings.productPrefab.Root, groups.Length,
            (row, i) => FillCartRow(row, groups[i].Key, groups[i].Value));

        var total = cart.Sum(item => item.Price);
        var isAffordable = _diamonds.Value >= total;
        cartSettings.totalPriceText.Text = Total(total, isAffordable ? Black : Red);
        // An empty cart costs 0 and would count as affordable, hence the separate test. A balance
        // equal to the total is enough.
        cartSettings.buyButton.Interactable = cart.Count > 0 && isAffordable;
        ShowCartCount();
    }

    private void FillCartRow(SceneObject row, Item item, int count)
    {
        row.ShowIcon("image", item.icon);
        row.Write("name_text", item.GetDisplayName());
        row.Write("amount_text", ItemRows.Figure("qty", count));
        // The price of one unit, whatever the amount; only the total multiplies.
        row.Write("price_text", ItemRows.Figure("price", ItemRows.Diamonds(item.Price)));
        row.Bind("remove_button", () =>
        {
            // Takes out a single matching entry, so an amount of 3 becomes 2, and the row vanishes
            // with the last unit.
            cart.Remove(item);
            RefreshCart();
        });
    }
}
