/*
 * Builds the cart's panel over a backdrop and leaves the controls, the entry template and the two
 * slide positions in the store's cart settings. Filling, sliding and buying are left to the store,
 * which the handlers call.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The store's cart, which slides in from the right.</summary>
internal static class StoreCart
{
    private const float Width = 420;
    private const float TextMargin = 72;

    /// <summary>
    /// The parts are named, not handed out, so code that fills a copy must look them up by these
    /// strings. The icon is placed at 36, half the text margin.
    /// </summary>
    private static readonly Template Entry = new(() => Ui.Area("Entry",
            ItemSlots.IconAtLeft("image", scale: 0.8f, x: TextMargin / 2),
            Ui.Literal().Named("name_text").DockTop(20, new Insets(TextMargin, 12, 56, 0)),
            Ui.Literal("", TextStyle.Caption).Named("amount_text").DockBottom(18, new Insets(TextMargin, 0, 220, 12)),
            Ui.Literal("", TextStyle.Caption).Named("price_text").DockBottom(18, new Insets(170, 0, 56, 12)),
            Ui.IconButton(Icons.Minus, "remove_one", ButtonStyle.Small).Named("remove_button").Pin(Alignment.Right, 12))
        .Tall(66).OnCard());

    public static SceneObject Build(UIOnlinePartsStore store)
    {
        // With a margin of 10, the shown position would be -10 and the hidden one 440: a slide of
        // 450, more than the panel's width of 420.
        var cart = store.cartSettings;
        (cart.productPrefab, cart.panelShownPos, cart.panelHiddenPos) = (Entry, -Theme.Margin, Width + 2 * Theme.Margin);
        var panel = Ui.Panel(
            Ui.Row(
                Ui.Text("cart", TextStyle.Heading).FillWidth(),
                Ui.IconButton(Icons.Close, "close", ButtonStyle.Quiet).GoesBack().OnClick(store, static s => s.HideCartPanel())),
            Ui.Scroll(Ui.Column().As(out cart.panelContent)),
            PartsStore.TotalPlate(Theme.Text, out cart.totalPriceText),
            Ui.Button("buy", Icons.Cart, ButtonStyle.Hero).Out(out cart.buyButton).Out(out cart.buyButtonText)
                .OnClick(store, static s => s.PurchaseItems()));
        // The group is on the panel alone, so fading it leaves the backdrop as it is.
        return Ui.Area("Cart",
            Ui.Backdrop().Out(out cart.background).OnClick(store, static s => s.HideCartPanel()),
            panel.DockRight(Width, Theme.Margin).With(new UiGroup(), out cart.canvasGroup).Out(out cart.panelRoot)).Stretch();
    }
}
