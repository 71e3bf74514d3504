/*
 * Builds the scrolling grid of products with a filter and pager below it, and stores the controls
 * in the store's products page. The store fills the grid from the Product template and answers the
 * handlers, which pass it no values.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The store's page of products, with its filter and its pager.</summary>
internal static class StoreProducts
{
    private const float TextMargin = 120;

    /// <summary>
    /// In a cell 156 high, the name takes 10 to 32 from the top, the description 34 to 112 and the
    /// price 114 to 146, so a change to one inset may make them overlap.
    /// </summary>
    private static readonly Template Product = new(() => Ui.Area("Product",
            Ui.Fill(Theme.Ink.WithAlpha(0.45f), Theme.ChipRadius).DockLeft(TextMargin - 20, Theme.Gap),
            ItemSlots.IconAtLeft("image", scale: 1.3f, x: TextMargin / 2 - 2),
            Ui.Literal("", TextStyle.Button).Named("name_text").DockTop(22, new Insets(TextMargin, 10, 12, 0)),
            Ui.Literal("", TextStyle.Caption).Named("description_text").Wrapped().Aligned(Alignment.TopLeft)
                .Stretch(new Insets(TextMargin, 34, 12, 44)),
            Ui.Literal("", TextStyle.Amount).Named("price_text").DockBottom(32, new Insets(TextMargin, 0, 130, 10)),
            BuyButton().Pin(Alignment.BottomRight, 12, 10))
        .OnCard());

    public static SceneObject Build(UIOnlinePartsStore store)
    {
        var page = store.productsPage;
        page.productPrefab = Product;
        var empty = Ui.Stack(Ui.Icon(Icons.Search, Theme.Secondary, size: 48), Ui.Text("no_products", TextStyle.Subtitle));
        // The grid and the notice for an empty result share one column, and each is kept so that
        // either can be shown alone.
        var shelf = Ui.Column(Ui.Grid(397, 156).As(out page.productsRoot), empty.Tall(360).As(out page.noProductsRoot));
        // The chosen index is dropped, so ProductsFilterUpdated has to read it from the dropdown
        // kept here.
        var bar = Ui.Row(
            Ui.LiteralDropdown().Sized(170, ButtonStyle.Small.Height).Out(out page.filterDropdown)
                .OnChoose(store, static (s, _) => s.ProductsFilterUpdated()),
            Ui.Spacer(),
            Ui.IconButton(Icons.Left, "previous_page", ButtonStyle.Small).Out(out page.previousPageButton)
                .OnClick(store, static s => s.PreviousPage()),
            Ui.Literal("", TextStyle.Note).Out(out page.pagesText),
            Ui.IconButton(Icons.Right, "next_page", ButtonStyle.Small).Out(out page.nextPageButton)
                .OnClick(store, static s => s.NextPage()));
        // The bar stays outside the scroll, so the pager remains in view.
        return Ui.Column(Ui.Scroll(shelf.Out(out page.content)), bar).Named("Products").Spaced(Theme.WideGap);
    }

    private static SceneObject BuyButton()
    {
        // The label is renamed so that it can be found by name under "buy_button" in a copy.
        var button = Ui.LiteralButton("", Icons.Cart, ButtonStyle.Accent).Named("buy_button").Out(out Label text);
        text.Object.Name = "text";
        return button;
    }
}
