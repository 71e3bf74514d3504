/*
 * Holds the shop's shared state and switches between its pages. Show records the page in
 * currentCategory and activates just the matching root. Enabling the shop opens the wheels unless
 * the home or product page was showing, OnStart prepares filters, cart and sale page, and each
 * frame moves the cart panel. The helpers for totals and filtering serve both buying and selling.
 */
using Inventory;

namespace UI;

/// <summary>The parts shop of the workshop: a catalogue with a cart, and a page that buys spare parts back.</summary>
public sealed partial class UIOnlinePartsStore : Component
{
    private const string Black = "#000000";
    private const string White = "#ffffff";
    private const string Red = "#ff0000";

    internal HomePage homePage = new();
    internal ProductsPage productsPage = new();
    internal CartSettings cartSettings = new();
    internal ItemSalePage itemSalePage = new();
    /// <summary>
    /// Share of the list price paid for spare parts; 1 unless another value is assigned.
    /// </summary>
    internal Reference<float> _resalePriceRatio = 1;
    internal Reference<int> _diamonds = 0;

    /// <summary>The ids and tags that the filters call compatible.</summary>
    internal SharedList<string> _allowedItems = null!;

    private Pages currentCategory;

    public void EnableMenu()
    {
        // Ignored in the middle of a drag, as is closing, so the screen does not change under the
        // item being dragged.
        if (!UIInventoryArea.draggingItem)
            Object.Active = true;
    }

    /// <summary>Destroys the whole screen, and the cart with it.</summary>
    public void CloseMenu()
    {
        if (!UIInventoryArea.draggingItem)
            Object.Root.Destroy();
    }

    public void EnableHomePage() => Show(Pages.Home);

    public void EnableProductsPage() => Show(Pages.Products);

    protected override void OnEnable()
    {
        // A shop left on the sale page reopens with the wheels, since the sale page is prepared
        // only by OpenItemSalePage.
        if (currentCategory is Pages.None or Pages.ItemSale)
            SelectCategory(ProductsCategories.Wheels);
    }

    protected override void OnStart()
    {
        ItemRows.OfferFilters(productsPage.filterDropdown);
        SetUpCart();
        SetUpSalePage();
    }

    protected override void OnFrame() => SlideCart();

    /// <summary>
    /// The format groups thousands and still prints a 0 for an empty cart or sale.
    /// </summary>
    private static string Total(int diamonds, string color) =>
        ItemRows.Figure("total_price", string.Create(Locales.Culture, $"<color={color}>{diamonds:#,0}</color> {ItemRows.Currency}"));

    /// <summary>
    /// A null item passes only while all items are shown; the comparison with true turns the
    /// missing answer into a refusal.
    /// </summary>
    private bool Passes(Dropdown filter, Item? item) => filter.Value == ItemRows.AllItems || item?.Matches(_allowedItems) == true;

    private void Show(Pages page)
    {
        currentCategory = page;
        homePage.root.Active = page == Pages.Home;
        productsPage.root.Active = page == Pages.Products;
        itemSalePage.root.Active = page == Pages.ItemSale;
    }
}
