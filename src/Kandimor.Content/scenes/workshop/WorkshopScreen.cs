/*
 * Lays out the main screen of the workshop and connects it to the two objects that run it. Build
 * returns the tree of controls, but its other result is just as important: labels, buttons and
 * panels are written into fields of the UIVehicleCust and the WorkshopMenu through out arguments.
 * Clicks go the other way, from the controls to methods of those two objects. Labels for changing
 * values start out empty, to be filled through these references.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The workshop's header, its categories and cart on the right, and the strip below the vehicle.</summary>
internal static class WorkshopScreen
{
    /// <summary>
    /// Public because EngineCutaway.Card needs it to step out of the panel: the card is pinned
    /// inside the padding, so it must move left by this much in addition to its own width.
    /// </summary>
    public const float PanelPadding = 14;

    /// <summary>
    /// Used twice, to dock the side column and to keep the strip clear of it. A change here moves
    /// both.
    /// </summary>
    private const float PanelWidth = 396;
    private const float CartHeight = 84;
    private const float StripHeight = 160;

    /// <summary>The margins of what the panel leaves to the vehicle.</summary>
    private static readonly Insets BesidePanel = new(Theme.Margin, 0, Theme.Margin + PanelWidth + Theme.WideGap, Theme.Margin);

    public static SceneObject Build(UIVehicleCust screen, WorkshopMenu menu, SceneObject engineCard)
    {
        // One instance serves the whole screen: the parts menus receive it first, and its overlay
        // is added as the last child, after they have been built.
        var slots = new ItemSlots();
        return Ui.Screen("Workshop screen",
            RimLabel(screen.rimsSizes.frontRim),
            RimLabel(screen.rimsSizes.rearRim),
            HeaderShade(),
            Header(menu),
            Ui.Area("Strip",
                    InfoPanel.Build(out screen.infoPanel),
                    RideHeightPanel.Build(screen).As(out screen.middleButtons),
                    Selector(screen.variationSelection).Pin(Alignment.TopRight, 0, -Theme.PrimaryHeight - Theme.Gap))
                .DockBottom(StripHeight, BesidePanel),
            Ui.Column(Categories(screen, slots, engineCard).FillHeight(), Cart(screen)).Named("Side").Spaced(Theme.WideGap)
                .DockRight(PanelWidth, Theme.BelowHeader),
            Outline().Out(out screen.selectedItemOutline),
            slots.Overlay());
    }

    /// <summary>
    /// Reaches half a header's height below the header while it fades out. It lets the pointer
    /// through, so that this overhang takes no presses from what lies beneath.
    /// </summary>
    private static SceneObject HeaderShade() => Ui.Area("Shade").DockTop(1.5f * Theme.HeaderHeight)
        .With(new Box { Color = Theme.Ink, BottomColor = Theme.Ink.WithAlpha(0), BlocksPointer = false });

    /// <summary>
    /// The handlers are static and receive the menu as an argument, so they capture nothing. The
    /// balance shows the same Variables.Diamonds that the scene gives to the screen.
    /// </summary>
    private static SceneObject Header(WorkshopMenu menu) => Ui.Header(
        Ui.BackButton().OnClick(menu, static m => m.Back()),
        "workshop",
        Ui.Row(
            Ui.Literal("", TextStyle.Subtitle).Verbatim().Out(out menu._vehicleName),
            Ui.IconButton(Icons.Edit, "rename", ButtonStyle.Quiet).OnClick(menu, static m => m.Rename()),
            Ui.IconButton(Icons.Tag, "sell_this_vehicle", ButtonStyle.Quiet).OnClick(menu, static m => m.Sell())).Spaced(4),
        Ui.Spacer(),
        Ui.Button("parts_store", Icons.Shop).OnClick(menu, static m => m.OpenStore()),
        Ui.Balance(Variables.Diamonds));

    /// <summary>
    /// Stacks the tabs, the paint menu and the parts menus in one panel. Each tab pairs a menu
    /// object with the number that SelectCategory receives, and the two must name the same
    /// category.
    /// </summary>
    private static SceneObject Categories(UIVehicleCust screen, ItemSlots slots, SceneObject engineCard)
    {
        var tabs = Ui.EvenRow(
            Tab("performance", Icons.Bolt, screen, screen.performanceMenu, UIVehicleCust.Performance),
            Tab("looks", Icons.Sparkle, screen, screen.aestheticMenu, UIVehicleCust.Aesthetics),
            Tab("paint", Icons.Paint, screen, screen.colorsMenu, UIVehicleCust.Colors),
            Tab("decals", Icons.Flame, screen, screen.decalsMenu, UIVehicleCust.Decals));
        return Ui.Panel(
            [
                tabs.Named("Tabs").Spaced(3).Padded(3).With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius }),
                PaintMenu.Build(screen.colorsMenu),
                .. PartsMenus.Build(screen, slots, engineCard),
            ])
            .Spaced(10).Padded(PanelPadding);
    }

    private static SceneObject Tab(string tag, Sprite icon, UIVehicleCust screen, UIVehicleCust.MenuBase menu, int category)
    {
        const float Radius = 10;
        // The same Box goes into the menu and onto the tab below, so recolouring it through the
        // menu recolours the tab.
        menu.buttonBackground = new Box { Color = Theme.Divider, Radius = Radius };
        var picture = Ui.Icon(icon, Color.White, size: 18).Out(out Graphic symbol);
        // Cannot be a static handler like the others, because it captures the category.
        return Ui.Stack(picture, Ui.Text(tag, TextStyle.Body with { Size = 12 }))
            .Named(tag).Spaced(2).Tall(48).With(menu.buttonBackground).Outlined(new Button(), Skins.Card, Radius, symbol)
            .OnClick(screen, wired => wired.SelectCategory(category));
    }

    private static SceneObject Cart(UIVehicleCust screen)
    {
        var price = Ui.Row(
            Ui.Image(Icons.Diamond, 26, 26),
            Ui.Literal("", TextStyle.Title).Named("Price").Out(out screen.cartSettings.priceText));
        var buy = Ui.Button("buy", Icons.Cart, ButtonStyle.Hero with { Height = 56 }).Out(out screen.cartSettings.buyButton)
            .OnClick(screen, static wired => wired.PurchaseChanges());
        // The button has a fixed width of 176 and the price column takes the rest, so a longer
        // price does not move the button.
        return Ui.Row(Ui.Column(Ui.Text("fitting_cost", TextStyle.Capitals), price).Spaced(2).FillWidth(), buy.Wide(176))
            .Named("Cart").Padded(Theme.Padding, 0).Tall(CartHeight).OnPanel();
    }

    /// <summary>
    /// Hands out both buttons without handlers; whoever owns the selector has to attach them. The
    /// fixed width of the text keeps the buttons in place when its length changes.
    /// </summary>
    private static SceneObject Selector(UIVehicleCust.VariationSelection selector) => Ui.Row(
            Ui.IconButton(Icons.Minus, "step_down").Out(out selector.previous),
            Ui.Literal("", TextStyle.Heading).Aligned(Alignment.Center).Wide(112).Out(out selector.text),
            Ui.IconButton(Icons.Plus, "step_up").Out(out selector.next))
        .Named("Selector").Padded(Theme.Gap).OnPanel().Set<Box>(face => (face.EdgeColor, face.EdgeWidth) = (Theme.Amber, 2))
        .As(out selector.root);

    private static SceneObject RimLabel(UIVehicleCust.RimSizeUI label) =>
        Ui.Chip(Ui.Literal("", TextStyle.Caption with { Color = Theme.Text }).Out(out label.text), Theme.Ink.WithAlpha(0.85f))
            .Named("Rim sizes").Pin(Alignment.Center).As(out label.root);

    /// <summary>
    /// A single frame of the size of one item slot, hidden at first. It is hollow and ignores the
    /// pointer, so the slot it surrounds stays visible and can still be pressed.
    /// </summary>
    private static SceneObject Outline() => Ui.Area("Selection").Sized(ItemSlots.Width, ItemSlots.Height).Inactive().With(
        new Box { Radius = Theme.ControlRadius, Hollow = true, EdgeWidth = 2, EdgeColor = Theme.Amber, BlocksPointer = false });
}
