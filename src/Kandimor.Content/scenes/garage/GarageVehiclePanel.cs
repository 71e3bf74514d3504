/*
 * Builds the interface around the vehicle on the stand and connects it to one UIHomeManager. The
 * panel's events open the rename and sale dialogs, the dialogs call back into the panel, and its
 * success and error events end in toasts. The home manager's own event opens the notice of an
 * empty garage. Card yields the template that the panel shows above the vehicle.
 */
using Kandimor.Shared.Backend;
using Managers;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The card above the garage's vehicle with its rename and sale dialogs, and the notice of an empty garage.</summary>
internal static class GarageVehiclePanel
{
    /// <summary>The height in metres that is at <see cref="VehicleCard.Place"/> on screen while the view is not zoomed.</summary>
    private const float FloatHeight = 1.86f;

    public static SceneObject[] Build(HomeManagerNew home, StandView view)
    {
        var panel = new UIHomeManager
        {
            _homeManager = home,
            targetCamera = view._camera,
            _vehicleSellPrice = Variables.VehicleSellPrice,
            _renameIcon = Icons.Edit,
            _sellIcon = Icons.Tag,
        };
        // The height grows with the zoom so that the card keeps its place on screen: 1.86 at a
        // zoom of 1, and 2.79 at 1.5.
        view._onZoom.Wire(panel, static (floating, zoom) => floating.yPos = FloatHeight * zoom);
        var notice = EmptyNotice();
        home._onEmptied.Opens(notice);
        // The panel gets the card as its template through the out argument, so the card is built
        // before the component is attached.
        var screen = Ui.Screen("Vehicle", Card().Out(out panel.vehicleUITemplate), notice).With(panel);
        return [screen, RenameDialog(panel), SaleDialog(panel)];
    }

    /// <summary>
    /// The caption reads the owned vehicles and the selected one, and also holds the two arrows.
    /// </summary>
    private static SceneObject Card()
    {
        var caption = new VehicleCaption { _vehicles = Variables.OwnedVehicles, _selected = Variables.SelectedVehicle };
        var card = VehicleCard.Build(
            Ui.Literal("", TextStyle.Heading).Verbatim(),
            Ui.Literal("", TextStyle.Caption).Out(out caption._label),
            Ui.OptionsMenu(new UIOptionsDropdown(), "vehicle_options"));
        // The arrows are found by the names VehicleCard.Build gives them; renaming one there would
        // make this fail while the scene is built. Previous comes first.
        caption._arrows = [card.Child("Previous")!.Get<Button>(), card.Child("Next")!.Get<Button>()];
        return card.With(caption);
    }

    private static SceneObject EmptyNotice() =>
        Ui.Panel(
            Ui.Text("garage_empty", TextStyle.Heading).Aligned(Alignment.Center),
            Ui.Paragraph("garage_empty_about").Aligned(Alignment.Center),
            Ui.Button("visit_shop", Icons.Shop).LoadsScene(SceneIndex.VehicleShop))
            .Named("Empty").Padded(24).Wide(VehicleCard.Width).Pin(Alignment.Center, VehicleCard.Place.X, 20).Inactive();

    /// <summary>
    /// The length limit applies to what is typed, and the name is trimmed afterwards: "  Red "
    /// arrives as "Red", and blanks alone arrive as an empty string.
    /// </summary>
    private static SceneObject RenameDialog(UIHomeManager panel)
    {
        var prompt = new TextDialog();
        var dialog = Ui.Prompt(prompt, "rename_vehicle", Ui.Field("vehicle_new_name", limit: VehicleNames.MaxLength));
        prompt._onContinue.Wire(panel, static (home, name) => home.RenameVehicle(name.Trim()));
        // The field is cleared before the dialog opens, so a name typed for one vehicle doesn't
        // turn up for the next.
        panel._onRenameVehicle.Wire(prompt._inputField, static field => field.Text = "").Opens(dialog);
        panel._onRenameSuccess.ShowsToast("vehicle_renamed");
        panel._onRenameError.ShowsToast("vehicle_rename_failed");
        return dialog;
    }

    /// <summary>
    /// The dialog shows the same price variable that the panel holds, so the offer follows it
    /// without being rebuilt.
    /// </summary>
    private static SceneObject SaleDialog(UIHomeManager panel)
    {
        var offer = Ui.Column(
            Ui.Paragraph("sell_vehicle_about"),
            Ui.Card(Ui.Setting("sale_proceeds", Ui.Price(Variables.VehicleSellPrice)))).Spaced(Theme.Padding);
        var sell = Ui.Button("sell", ButtonStyle.Danger).OnClick(panel, static home => home.SellVehicle());
        var dialog = Ui.Confirm("sell_vehicle", offer, sell);
        // This event only asks; the sale itself starts with the dialog's button, which calls
        // SellVehicle.
        panel._onSellVehicle.Opens(dialog);
        panel._onSaleSuccess.ShowsToast("vehicle_sold");
        panel._onSaleError.ShowsToast("vehicle_sale_failed");
        return dialog;
    }
}
