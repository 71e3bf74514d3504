/*
 * Builds the workshop's windows: applying modifications, renaming, selling and the question about
 * unsaved changes. The first three follow one pattern: create the panel object, fill its fields
 * with the pieces as they are built, and put a main section and a waiting section under its
 * dynamicSizeMenu. Buttons merely call the panel's methods, so what happens after a click is
 * decided there. Texts that depend on the vehicle start empty and are handed out as labels for the
 * panel to fill.
 */
using Game.UI;
using Kandimor.Shared.Backend;
using UI;

namespace Kandimor.Content.Scenes;

internal static class WorkshopDialogs
{
    private const float Width = 460;
    private const float WideWidth = 720;

    /// <summary>What a window's padding takes of its width.</summary>
    private const float Frame = 48;

    private static readonly Template Modification = new(() => Ui.Area("Part",
            ItemSlots.IconAtLeft("icon", scale: 0.7f, x: 32),
            Ui.Literal().Named("name").DockTop(20, new Insets(64, 8, 12, 0)),
            Ui.Literal("", TextStyle.Caption).Named("amount").DockBottom(18, new Insets(64, 0, 12, 8)),
            Ui.Literal("", TextStyle.Caption with { Color = Theme.Text }).Named("price").Aligned(Alignment.Right)
                .DockBottom(18, new Insets(140, 0, 12, 8)))
        .Tall(56).OnCard());

    public static SceneObject Modifications(out UIApplyModificationsDialog dialog)
    {
        // The dialog must exist before the pieces, since each Out below writes into it.
        dialog = new() { dynamicSizeMenu = new(), modificationPrefab = Modification };
        dialog._itemInstallPriceRatio = Variables.InstallPriceRatio;
        var lists = Ui.EvenRow(
            PartList("installed", Theme.Green, out dialog.installedContent),
            PartList("removed", Theme.Red, out dialog.uninstalledContent)).Aligned(Alignment.TopLeft).Spaced(Theme.Padding);
        var confirm = Ui.LiteralButton("", style: ButtonStyle.Primary).Out(out dialog.confirmButtonText)
            .OnClick(dialog, static wired => wired.Confirm());
        // The section is narrower than its window by the padding: 720 less 48 leaves 672. The
        // scroll area has a fixed height, so a long list of parts scrolls and does not stretch the
        // window.
        var main = Ui.Section("Main", WideWidth - Frame,
            Ui.Scroll(lists.Out(out dialog.mainContent)).FillHeight(0).Tall(216),
            Ui.Divider(),
            Ui.Row(
                Ui.Text("free_changes", TextStyle.Note).FillWidth(),
                Ui.Literal("", TextStyle.Heading).Out(out dialog.totalPriceText)),
            Ui.Answers(confirm));
        var sections = Ui.Sections(dialog.dynamicSizeMenu, 0,
            main.Out(out dialog.mainUI), Waiting(WideWidth).Out(out dialog.loadingUI));
        // Dismissing the window goes through CloseDialog, so the dialog itself learns of it. The
        // window starts hidden.
        return Ui.Dialog("apply_modifications", WideWidth, sections).Out<Button>(out dialog.background)
            .OnDismiss(dialog, static wired => wired.CloseDialog()).With(dialog).Inactive();
    }

    public static SceneObject Rename(out UIVehicleRename panel)
    {
        panel = new() { dynamicSizeMenu = new() };
        // Built before the field, although it stands below it, because the field needs the button
        // that it presses.
        var confirm = Ui.Button("confirm", ButtonStyle.Primary).OnClick(panel, static wired => wired.Continue());
        var name = Ui.Field("vehicle_new_name", limit: VehicleNames.MaxLength).With(new OfferFocus())
            .Out(out panel.mainUI.name).Presses(confirm);
        // The typed name reaches the panel when editing ends, through this event and not through
        // the confirm button, which just calls Continue.
        panel.mainUI.name.EditEnded.Wire(panel, static (wired, text) => wired.OnNameEndEdit(text));
        return Ui.ResidentWindow(panel, "rename_vehicle", Width, Ui.Sections(panel.dynamicSizeMenu, 0,
            Ui.Section("Main", Width - Frame, name, Ui.Answers(confirm)).Out(out panel.mainUI.root),
            Waiting(Width).Out(out panel.loadingUI.root)));
    }

    public static SceneObject Sale(out UIVehicleSaleConfirmation panel)
    {
        panel = new() { dynamicSizeMenu = new() };
        // One button is handed out twice, as the button itself and as its label, so the panel can
        // both control it and write its text.
        var sell = Ui.LiteralButton("", style: ButtonStyle.Danger).Out(out panel.mainUI.continueButton)
            .Out(out panel.mainUI.continueButtontext).OnClick(panel, static wired => wired.Continue());
        var price = Ui.Literal("", TextStyle.Amount).Colored(Theme.Green).Out(out panel.mainUI.priceText);
        var main = Ui.Section("Main", Width - Frame,
            Ui.Paragraph("sell_vehicle_about"),
            Ui.Card(Ui.Setting("sale_proceeds", price)),
            Ui.Answers(sell));
        return Ui.ResidentWindow(panel, "sell_vehicle", Width,
            Ui.Sections(panel.dynamicSizeMenu, 0, main.Out(out panel.mainUI.root), Waiting(Width).Out(out panel.loadingUI)));
    }

    /// <summary>Asks whether to leave what is unsaved; the tag names the question, and with "_about" the paragraph.</summary>
    public static SceneObject Discard(WorkshopMenu menu, string tag) => Ui.Confirm(
        tag,
        Ui.Paragraph($"{tag}_about"),
        Ui.Button("discard", ButtonStyle.Danger).OnClick(menu, static wired => wired.Leave()));

    /// <summary>
    /// The rows go out as the inner column, without the title, so clearing or filling the list
    /// leaves the title alone.
    /// </summary>
    private static SceneObject PartList(string tag, Color color, out UiRect rows) =>
        Ui.Column(Ui.Text(tag, TextStyle.Capitals).Colored(color), Ui.Column().Named(tag).Out(out rows));

    /// <summary>
    /// Takes the full width of the window and subtracts the padding itself. Passing a width already
    /// reduced would subtract it twice: 364 in place of 412 for the narrow windows.
    /// </summary>
    private static SceneObject Waiting(float width) => Ui.Section("Waiting", width - Frame, Ui.Busy(Ui.Text("loading...")));
}
