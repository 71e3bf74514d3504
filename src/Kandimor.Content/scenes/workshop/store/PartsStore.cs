/*
 * Builds the store's screen anew for each copy of the template, around one UIOnlinePartsStore
 * whose fields the page and cart builders fill. The shelf table yields both the tabs and the home
 * page's tiles. Pages are opened through the tabs: a tile only turns its tab on, and the tab's
 * handler then calls the store.
 */
using UI;
using Categories = UI.UIOnlinePartsStore.ProductsCategories;

namespace Kandimor.Content.Scenes;

/// <summary>The parts store, a screen of its own that the workshop opens over itself.</summary>
internal static class PartsStore
{
    private const int Order = 50;

    /// <summary>
    /// The order here is the order of tabs and tiles. A tag also forms the key of the tile's note,
    /// so "rims" needs a text "rims_shelf" as well.
    /// </summary>
    private static readonly Shelf[] Shelves =
    [
        new(Categories.Wheels, "rims", Icons.Wheel, "wheels/rim_split#icon"),
        new(Categories.Tires, "tires", Icons.Road, "items/icons#tire_drag"),
        new(Categories.Aesthetic, "looks", Icons.Sparkle, "items/icons#wing_race"),
        new(Categories.Performance, "performance", Icons.Bolt, "items/icons#turbo_large"),
        new(Categories.Decals, "decals", Icons.Flame, "items/icons#sticker"),
    ];

    /// <summary>Its copies are hidden until they are told to show.</summary>
    public static Template Template { get; } = new(Build);

    /// <summary>A total on a plate of its own, since the amount may be written in black.</summary>
    public static SceneObject TotalPlate(Color face, out Label total) =>
        Ui.Row(Ui.Literal("", TextStyle.Amount with { Color = Theme.Ink }).Out(out total)).Named("Total")
            .Aligned(Alignment.Center).Tall(Theme.ControlHeight).With(new Box { Color = face, Radius = Theme.ControlRadius });

    private static SceneObject Build()
    {
        var store = new UIOnlinePartsStore
        {
            _resalePriceRatio = Variables.ResalePriceRatio,
            _diamonds = Variables.Diamonds,
            _allowedItems = Variables.AllowedItems,
        };
        // The sale page's grids and the overlay must come from this same instance. The overlay is
        // added after the panel and before the cart.
        var slots = new ItemSlots();
        // The array matters, because the tabs are read three times below. A lazy sequence would
        // build new tabs at each reading, and the tiles would switch toggles that are not on the
        // screen.
        var shelfTabs = Shelves.Select(shelf => Tab(store, shelf.Tag, shelf.Icon, s => s.SelectCategory(shelf.Category)))
            .ToArray();
        var saleTab = Tab(store, "sell_parts", Icons.Tag, static s => s.OpenItemSalePage());
        // Set silently, because the handler would call SelectCategory before the products page
        // below has been built.
        shelfTabs[0].Get<Toggle>().SetSilently(true);

        // Tiles and tabs are paired by position. Five shelves and the sale make six tiles, which
        // Home lays out as two rows of three.
        var tiles = Shelves.Zip(shelfTabs, (shelf, tab) => Tile(shelf.Tag, shelf.Picture, tab))
            .Append(Tile("sell_parts", "interface/chrome#diamond", saleTab));
        var pages = Ui.Area("Pages",
            Home(tiles).Stretch().As(out store.homePage.root),
            StoreProducts.Build(store).Stretch().As(out store.productsPage.root),
            StoreSale.Build(store, slots).Stretch().As(out store.itemSalePage.root));
        var tabs = Ui.Tabs([Tab(store, "store_home", Icons.Home, static s => s.EnableHomePage()), .. shelfTabs, saleTab]);
        return Ui.Screen("Store",
                Ui.Backdrop(opacity: 1),
                Header(store),
                Ui.Panel(tabs, pages.FillHeight()).Stretch(Theme.BelowHeader),
                slots.Overlay(),
                StoreCart.Build(store))
            .OnTop(Order).With(store).Inactive();
    }

    private static SceneObject Header(UIOnlinePartsStore store)
    {
        var count = Ui.Literal("", TextStyle.Body with { Color = Theme.Ink }).Out(out store.cartSettings.countText);
        return Ui.Header(
            Ui.BackButton().OnClick(store, static s => s.CloseMenu()),
            "parts_store",
            Ui.Spacer(),
            Ui.Button("cart", Icons.Cart).WithChildren(Ui.Chip(count, Theme.Amber)).OnClick(store, static s => s.ShowCartPanel()),
            Ui.Balance(Variables.Diamonds));
    }

    private static SceneObject Tab(UIOnlinePartsStore store, string tag, Sprite icon, Action<UIOnlinePartsStore> open) =>
        Ui.Tab(tag, icon).OnToggle(store, (wired, isOn) =>
        {
            // Moving from one tab to another also reports the tab that goes off. Without this
            // test, that one would open its page too.
            if (isOn)
                open(wired);
        });

    private static SceneObject Home(IEnumerable<SceneObject> tiles) =>
        Ui.Column(tiles.Chunk(3).Select(row => Ui.EvenRow(row).Spaced(Theme.WideGap).FillHeight()))
            .Named("Home").Spaced(Theme.WideGap);

    /// <summary>
    /// Turning the tab on, instead of opening the page directly, keeps the row of tabs in step with
    /// the page.
    /// </summary>
    private static SceneObject Tile(string tag, string picture, SceneObject tab) =>
        Ui.CardButton(
                Ui.Image(Art.Sprite(picture), 128, 128),
                Ui.Text(tag, TextStyle.Heading),
                Ui.Text($"{tag}_shelf", TextStyle.Note))
            .Spaced(Theme.Gap).FillHeight().OnClick(tab.Get<Toggle>(), static wired => wired.IsOn = true);

    private sealed record Shelf(Categories Category, string Tag, Sprite Icon, string Picture);
}
