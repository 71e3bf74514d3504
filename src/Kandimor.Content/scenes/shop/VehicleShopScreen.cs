/*
 * Builds the shop's interface around a UIVehiclesShop and the shared variables that describe the
 * vehicle on offer. The shop and the widgets hold the same variable instances, so the name,
 * figures and price follow a change without being called. Clicks go the other way, as calls to the
 * shop for choosing a category, stepping through vehicles and buying.
 */
using UI;
using Vorlanix.UI;
using Vorlanix.Utilities;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;
using static Vorlanix.UI.DisplayValue;

namespace Kandimor.Content.Scenes;

/// <summary>The shop's tabs, the selected vehicle's name and figures, and the button that buys it.</summary>
internal static class VehicleShopScreen
{
    /// <summary>
    /// The price is handed out because the showroom listens to the same variable to play its sound
    /// when the price changes.
    /// </summary>
    public static SceneObject Build(out SharedVariable<int> price)
    {
        price = new SharedVariable<int>("vehicle_price");
        var shop = new UIVehiclesShop
        {
            _diamonds = Variables.Diamonds,
            _vehiclePrice = price,
            _vehicleName = new SharedVariable<string>("vehicle_name", ""),
            _vehiclePower = new SharedVariable<int>("vehicle_power"),
            _engineVolume = new SharedVariable<float>("engine_volume"),
            _traction = new SharedVariable<string>("traction", ""),
        };
        // The back button is made before the events are wired because a purchase borrows its
        // SceneLoader: after the toast, the player is taken to the garage just as by a click on
        // it. A failed purchase only shows its toast and leaves the player in the shop.
        var back = Ui.BackButton().LoadsScene(SceneIndex.Garage);
        shop._onPurchased.ShowsToast("vehicle_bought").Wire(back.Get<SceneLoader>(), static garage => garage.Load());
        shop._onPurchaseError.ShowsToast("vehicle_purchase_failed");
        return Ui.Screen("Shop",
            Ui.Header(back, "shop", Ui.Spacer(), Ui.Balance(Variables.Diamonds)), Tabs(shop), Offer(shop)).With(shop);
    }

    private static SceneObject Tabs(UIVehiclesShop shop) =>
        Ui.TabColumn(UIVehiclesShop.Tabs.Select(category => (VehicleCaption.TagOf(category), IconOf(category))))
            .OnTab(shop, static (screen, tab) => screen.SelectCategory(tab))
            .Wide(GarageRail.Width).Pin(Alignment.Left, Theme.Margin, Theme.Margin);

    /// <summary>
    /// A category without a case of its own is looked up by its enum name in the sheet of bodies,
    /// so a new or renamed category needs a sprite of exactly that name there.
    /// </summary>
    private static Sprite IconOf(Categories category) => category switch
    {
        Categories.Motorcycle => Icons.Motorcycle,
        Categories.Trailer => Icons.Trailer,
        Categories.Truck => Icons.Truck,
        _ => Art.Sheet("interface/bodies")[category.ToString()],
    };

    private static SceneObject Browser(UIVehiclesShop shop)
    {
        var browser = Ui.Row(
            Ui.IconButton(Icons.Left, "previous_vehicle").OnClick(shop, static screen => screen.Previous()),
            Ui.Literal("", TextStyle.Heading).Showing(shop._vehicleName).Aligned(Alignment.Center).FillWidth(),
            Ui.IconButton(Icons.Right, "next_vehicle").OnClick(shop, static screen => screen.Next()));
        // Collected only once the row is complete. The search takes in every button below the row,
        // so one added there for another purpose would count as a step button too.
        shop._stepButtons = [.. browser.FindAllBelow<Button>()];
        return browser.Wide(300);
    }

    /// <summary>
    /// In each figure, _type tells which of the variable fields is read. The engine's figure sets
    /// only _floatValue and relies on the default type.
    /// </summary>
    private static SceneObject Offer(UIVehiclesShop shop) =>
        Ui.Row(
            Browser(shop),
            Ui.Fill(Theme.Divider).Sized(1, 36),
            Figure("shop_power", Icons.Bolt, new() { _type = Types.Int, _intValue = shop._vehiclePower, _pattern = "0 hp" }),
            Figure("shop_engine", Icons.Engine, new() { _floatValue = shop._engineVolume, _pattern = "0.0 L" }),
            Figure("shop_traction", Icons.Wheel, new() { _type = Types.String, _stringValue = shop._traction }),
            Ui.Spacer(),
            Ui.Price(shop._vehiclePrice, TextStyle.Primary),
            Ui.Button("buy", Icons.Cart, ButtonStyle.Primary).Wide(140).Out(out shop.continueButton)
                .OnClick(shop, static screen => screen.Purchase()))
            .Named("Offer").Spaced(Theme.Margin).Padded(Theme.WideGap, 0).OnPanel()
            .DockBottom(66, new Insets(Theme.Margin, Theme.WideGap));

    /// <summary>
    /// The caption starts empty, and the DisplayValue attached to it supplies the text.
    /// </summary>
    private static SceneObject Figure(string tag, Sprite icon, DisplayValue value) =>
        Ui.Row(
            Ui.Icon(icon, Theme.Cyan, size: 24),
            Ui.Column(Ui.Text(tag, TextStyle.Capitals), Ui.Literal("", TextStyle.Amount).With(value)).Spaced(0))
            .Spaced(10).Wide(124);
}
