/*
 * Builds two linked inventories side by side, spare parts on the left and the offer on the right,
 * with the total and the sell button under the offer. The inventories are made and linked first,
 * then given to the grids that show them.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The store's page on which spare parts are dragged to the right and sold.</summary>
internal static class StoreSale
{
    private const int Columns = 6;

    private static readonly Color Plate = Color.Rgb(0x3AA6C2);

    public static SceneObject Build(UIOnlinePartsStore store, ItemSlots slots)
    {
        var page = store.itemSalePage;
        // Both inventories have at least whole rows of slots: 30 for the spares and 24 for the
        // offer, whose half also has to hold the checkout row.
        page.mainInventory = new() { collapseItems = true, minItems = 5 * Columns };
        page.items4SaleInventory = new() { collapseItems = true, minItems = 4 * Columns };
        ItemSlots.Befriend(page.mainInventory, page.items4SaleInventory);

        var filter = Ui.LiteralDropdown().Sized(170, ButtonStyle.Small.Height).Out(out page.filterDropdown)
            .OnChoose(store, static (s, _) => s.ItemSalePageFilterUpdated());
        var checkout = Ui.EvenRow(
            PartsStore.TotalPlate(Plate, out page.totalPriceText),
            Ui.Button("sell", Icons.Tag, ButtonStyle.Primary).Out(out page.sellButton).Out(out page.sellButtonText)
                .OnClick(store, static s => s.SellSelectedItems()));
        // The two covers come last, to lie over the halves. The inventory's starts hidden, but the
        // page's does not, so the page is covered until the store hides it.
        return Ui.Row(
                Half("spare_parts", filter, slots.Grid("Spares", page.mainInventory)),
                Ui.Stack(Ui.Icon(Icons.Right, Theme.Amber, size: 32)).FillWidth(),
                Half("for_sale", Ui.Literal("", TextStyle.Note).Out(out page.resellPriceRatioText),
                    slots.Grid("Offer", page.items4SaleInventory), checkout),
                Ui.Fill(Theme.PanelBottom.WithAlpha(0.5f)).Stretch().Inactive().Out(out page.inventoryBlock),
                Block().As(out page.pageBlock))
            .Named("Sale").With(new UiGroup(), out page.canvasGroup);
    }

    /// <summary>
    /// Six slots have five gaps between them, hence the one taken off. Slots of 60 with gaps of 10
    /// would give 6 * 70 - 10 = 410.
    /// </summary>
    private static SceneObject Half(string tag, SceneObject corner, params IEnumerable<SceneObject> content) =>
        Ui.Column([Ui.Row(Ui.Text(tag, TextStyle.Heading).FillWidth(), corner).Tall(ButtonStyle.Small.Height), .. content])
            .Spaced(Theme.WideGap).Wide(Columns * (ItemSlots.Width + Theme.Gap) - Theme.Gap).FillHeight();

    private static SceneObject Block() =>
        Ui.Stack(Ui.Icon(Icons.Lock, Theme.Amber, size: 48), Ui.Text("sale_blocked", TextStyle.Button))
            .Named("Blocked").Stretch(-4).Spaced(Theme.Padding)
            .With(new Box { Color = Theme.PanelBottom.WithAlpha(0.96f), Radius = Theme.ControlRadius });
}
