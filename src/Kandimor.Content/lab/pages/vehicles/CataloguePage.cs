/*
 * Fills a scrolling grid with one card for each item in InventorySettings and puts a single label
 * beside it. Build makes that label first, and the click on a card has Describe write the text of
 * its own item into it, so the cards share this one place for details.
 */
using System.Globalization;
using Game.Settings;
using Inventory;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Every item with its icon and price; a click shows its descriptions.</summary>
internal static class CataloguePage
{
    private const float DetailWidth = 300;
    private const float IconSize = 64;

    public static IEnumerable<SceneObject> Build()
    {
        var items = InventorySettings.instance.allItems;
        // The first item fills the label until a card is clicked, so the list must hold at least
        // one item.
        var detail = Ui.Literal(Describe(items[0]), TextStyle.Note).Wrapped().Out(out Label label);
        var cards = items.Select(item => Card(item).OnClick(label, target => target.Text = Describe(item)));
        return
        [
            Page("Catalogue",
                Ui.Panel(Ui.Scroll(Ui.Grid(139, 144, cards)))
                    .Stretch(Theme.BelowHeader with { Right = DetailWidth + 2 * Theme.Margin }),
                Ui.Panel(detail).DockRight(DetailWidth, Theme.BelowHeader)),
        ];
    }

    private static SceneObject Card(Item item) => Ui.CardButton(
        Ui.Image(item.icon, IconSize, IconSize),
        Ui.Literal(item.GetDisplayName(), TextStyle.Caption).Wrapped().Aligned(Alignment.Center).Sized(124, 30),
        Ui.Price(item.Price, TextStyle.Body));

    /// <summary>
    /// The localized string takes the install price as argument 0 and the uninstall price as
    /// argument 1, formatted the same way in any culture.
    /// </summary>
    private static string Describe(Item item) =>
        $"<b>{item.GetDisplayName()}</b>\n\n{item.GetDescription()}\n\n{item.GetShortDescription()}\n\n"
        + string.Format(CultureInfo.InvariantCulture, Language.GetString("lab_fitting_prices"), item.InstallPrice, item.UninstallPrice);
}
