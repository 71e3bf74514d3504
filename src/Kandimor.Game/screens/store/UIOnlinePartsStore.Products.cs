/*
 * Shows the catalogue one page at a time. SelectCategory replaces the product list and returns to
 * the first page; paging and filter changes keep the list and only redraw. All of them end in
 * RefreshProducts, which filters the list, cuts it into pages, corrects the page number and fills
 * the rows. The buy button of a row hands its item to the cart.
 */
using Game.Settings;
using Inventory;

namespace UI;

// The catalogue, by category and page.
public sealed partial class UIOnlinePartsStore
{
    /// <summary>These come only with a vehicle.</summary>
    private static readonly Type[] NotForSale = [typeof(TransmissionItem), typeof(MotorItem), typeof(CarDrivetrainItem)];

    /// <summary>
    /// The whole category before filtering, so that widening the filter brings items back without a
    /// new search.
    /// </summary>
    private List<Item> products = [];
    private int currentPage;
    /// <summary>
    /// As of the last redraw, with the filter applied; 0 when nothing passes.
    /// </summary>
    private int totalPages;

    /// <summary>
    /// The index is cast directly, so whatever supplies it must follow the order of
    /// ProductsCategories.
    /// </summary>
    public void SelectCategory(int index) => SelectCategory((ProductsCategories)index);

    public void SelectCategory(ProductsCategories category)
    {
        currentPage = 0;
        EnableProductsPage();
        // A value outside the enum's cases yields null, and the products already listed stay.
        products = [.. ProductsOf(category) ?? products];
        RefreshProducts();
    }

    public void PreviousPage() => TurnTo(currentPage - 1);

    public void NextPage() => TurnTo(currentPage + 1);

    public void ProductsFilterUpdated()
    {
        // Rows of a page that is not on show are left alone.
        if (currentCategory == Pages.Products)
            RefreshProducts();
    }

    private static IEnumerable<Item>? ProductsOf(ProductsCategories category) => category switch
    {
        ProductsCategories.Wheels => InventorySettings.FindItems([typeof(RimItem)]),
        ProductsCategories.Tires => InventorySettings.FindItems([typeof(TireItem)]),
        ProductsCategories.Aesthetic => InventorySettings.FindItems([ItemKeys.Aesthetic]),
        ProductsCategories.Performance =>
            InventorySettings.FindItems([ItemKeys.Performance]).Where(item => !item.IsAnyOf(NotForSale)),
        ProductsCategories.Decals =>
            InventorySettings.FindItems([typeof(StickerItem), typeof(WrapItem)]).Where(item => !item.StoreHidden),
        _ => null,
    };

    private void TurnTo(int page)
    {
        // Pages count from 0, so with three pages only 0 to 2 are accepted and anything else
        // leaves the view unchanged.
        if (page < 0 || page >= totalPages)
            return;

        currentPage = page;
        RefreshProducts();
    }

    private void RefreshProducts()
    {
        // With 21 to a page, 50 matching items give pages of 21, 21 and 8.
        var pages = products.Where(item => Passes(productsPage.filterDropdown, item)).Chunk(productsPage.itemsPerPage).ToArray();
        // If the filter then leaves 10 items while page 2 is open, there is one page and the
        // number drops to 0. With no items the upper limit is -1, and the outer Max brings it back
        // to 0.
        totalPages = pages.Length;
        // A narrower filter may have taken the page away.
        currentPage = Math.Max(Math.Min(currentPage, totalPages - 1), 0);

        // With no pages there is no element to take, so an empty page is drawn and the notice for
        // no products appears.
        var shown = pages.ElementAtOrDefault(currentPage) ?? [];
        Rows.Fill(productsPage.productsRoot, productsPage.productPrefab.Root, shown.Length,
            (row, i) => FillProduct(row, shown[i]));
        productsPage.productsRoot.Active = shown.Length > 0;
        productsPage.noProductsRoot.Active = shown.Length == 0;
        ShowPager();

        // The layout is renewed for the new rows before the scroll position is reset, so that each
        // page starts from the same place.
        UiLayout.Rebuild(productsPage.content);
        productsPage.content.Position = productsPage.content.Position with { Y = 0 };
    }

    private void FillProduct(SceneObject row, Item item)
    {
        row.Name = item.ID;
        row.ShowIcon("image", item.icon);
        row.Write("name_text", item.GetDisplayName());
        row.Write("description_text", item.GetShortDescription());
        row.Write("price_text", ItemRows.Diamonds(item.Price));
        row.Write("buy_button/text", Language.GetString("buy"));
        row.Bind("buy_button", () => AddItem2Cart(item));
    }

    private void ShowPager()
    {
        // Shown counting from 1. An empty result reads as page 1 of 1, and both buttons below are
        // hidden, as 0 is neither less than -1 nor greater than 0.
        productsPage.pagesText.Text =
            $"{Language.GetString("page")} {currentPage + 1} {Language.GetString("of")} {Math.Max(totalPages, 1)}";
        productsPage.nextPageButton.Object.Active = currentPage < totalPages - 1;
        productsPage.previousPageButton.Object.Active = currentPage > 0;
    }
}
