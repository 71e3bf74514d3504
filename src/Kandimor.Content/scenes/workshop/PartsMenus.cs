/*
 * Creates the inventories behind the three menus and the spare parts, then the grids and rows that
 * display them. The inventories are stored in the screen's menu objects first, because the slots
 * are built from them and the spares must know whom to trade with. Entering a category opens the
 * spares panel, whichever category it is.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The three menus of fitted parts, and below them the spare parts that all three trade with.</summary>
internal static class PartsMenus
{
    private const int Columns = 4;

    public static IEnumerable<SceneObject> Build(UIVehicleCust screen, ItemSlots slots, SceneObject engineCard)
    {
        var (performance, looks, decals) = (screen.performanceMenu, screen.aestheticMenu, screen.decalsMenu);
        performance.wheelsInventory = new();
        // Eight slots at the least, which fill the two rows of four that the engine bay shows.
        performance.mainInventory = new() { collapseItems = true, minItems = 2 * Columns };
        (looks.wheelsInventory, looks.mainInventory) = (new(), new() { minItems = Columns });
        // This inventory refuses dragging and is also left out of the trading below, so the
        // options can be seen but not swapped for spares.
        looks.perfInventory = new() { draggingDisabled = true, minItems = 0 };
        decals.inventory = new() { minItems = Columns };

        var spares = screen.globalInventory = new() { inventoryArea = new() { collapseItems = true, minItems = 2 * Columns } };
        // Items can pass between the spares and the inventories named here. A new inventory that
        // should trade has to be added to this list.
        ItemSlots.Befriend(spares.inventoryArea,
            performance.wheelsInventory, performance.mainInventory, looks.wheelsInventory, looks.mainInventory, decals.inventory);
        screen._onCategoryEntered.Wire(spares, static panel => panel.OpenPanel());

        var engineBay = Ui.Column(slots.Grid("Engine bay", performance.mainInventory, rows: 2), engineCard);
        return
        [
            Menu(performance,
                engineBay.As(out screen.performanceRoot),
                BesideHint(slots.Row("Tyres", performance.wheelsInventory), "tires_hint")),
            Menu(looks,
                slots.Grid("Body", looks.mainInventory, rows: 1),
                Ui.Row(slots.Row("Rims", looks.wheelsInventory), slots.Row("Options", looks.perfInventory)),
                Ui.Paragraph("rims_hint", TextStyle.Caption)),
            Menu(decals, slots.Grid("Decals", decals.inventory, rows: 1), Ui.Paragraph("livery_how_to", TextStyle.Caption)),
            Spares(spares, slots),
        ];
    }

    private static SceneObject Menu(UIVehicleCust.MenuBase menu, params IEnumerable<SceneObject> areas) =>
        Ui.Column([Ui.Text("fitted", TextStyle.Capitals), .. areas]).Named("Fitted").As(out menu.menuRoot);

    /// <summary>
    /// A preferred width of zero keeps a long hint from widening the row; it takes the space that
    /// the wheels leave and wraps there.
    /// </summary>
    private static SceneObject BesideHint(SceneObject wheels, string hintTag) =>
        Ui.Row(wheels, Ui.Paragraph(hintTag, TextStyle.Caption).FillWidth().Set<LayoutHint>(hint => hint.PreferredWidth = 0))
            .Spaced(Theme.WideGap);

    private static SceneObject Spares(UIGlobalInventory spares, ItemSlots slots)
    {
        var heading = Ui.Row(
            Ui.Text("spare_parts", TextStyle.Capitals).FillWidth(),
            Ui.LiteralDropdown().Sized(150, ButtonStyle.Small.Height).Out(out spares.filterDropdown)
                .OnChoose(spares, static (panel, _) => panel.FilterUpdated()),
            Ui.IconButton(Icons.Down, "hide", ButtonStyle.Quiet).OnClick(spares, static panel => panel.Close()));
        // The root is just the inner column, and the button lies outside it. Closing the panel can
        // therefore hide the spares and still leave the button that opens them again.
        return Ui.Column(
                Ui.Column(Ui.Divider(), heading, slots.Grid("Spares", spares.inventoryArea)).FillHeight().As(out spares.root),
                Ui.Button("spare_parts", Icons.Crate).Out(out spares.openButton)
                    .OnClick(spares, static panel => panel.OpenPanel()))
            .Named("Spare parts").Aligned(Alignment.BottomLeft).FillHeight().With(spares);
    }
}
