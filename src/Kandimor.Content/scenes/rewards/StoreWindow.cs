/*
 * Builds the store's dialog, which UIGameStore runs through the references that it is given here.
 * The dialog holds a status message, a body with the products and the buy button, and an inactive
 * product card that serves as the template for the content row.
 */
using Game.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The real-money store.</summary>
internal static class StoreWindow
{
    /// <summary>Over the window that opened it.</summary>
    public const int Order = Theme.DialogOrder + 10;

    private const float Width = 820;
    private const float ProductHeight = 248;
    /// <summary>
    /// The products, the gap and the row with the buy button. The status message is given this
    /// height too, so the dialog is as tall with either one alone.
    /// </summary>
    private const float BodyHeight = ProductHeight + Theme.Padding + Theme.ControlHeight;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var store = new UIGameStore();
        var buy = Ui.Button("buy", Icons.Cart, ButtonStyle.Primary).Wide(184).OnClick(store, static s => s.BuySelectedProduct());
        var body = Ui.Column(
            Ui.Row().Named("Products").Spaced(Theme.WideGap).Tall(ProductHeight).As(out store.content),
            Ui.Row(Ui.Literal("", TextStyle.Note).FillWidth().Out(out store.descriptionText), buy.Out(out store.buyButton)));
        return Ui.Dialog("diamond_store", Width,
            Ui.Literal("", TextStyle.Subtitle).Aligned(Alignment.Center).Tall(BodyHeight).Out(out store.statusMessageText),
            body.Spaced(Theme.Padding).As(out store.bodyRoot),
            Product().Inactive().As(out store.itemPrefab)).OnTop(Order).AsWindow().With(store);
    }

    /// <summary>
    /// Hands out no references, so the names of the picture, the texts and the discount are what
    /// its parts can be found by.
    /// </summary>
    private static SceneObject Product() => Ui.Area("Product",
        RewardArt.Image("present").Named("image").Pin(Alignment.Top, 0, 34),
        Ui.Literal("", TextStyle.Amount).Named("title").Aligned(Alignment.Center).DockTop(24, new Insets(Theme.Gap, 156)),
        Ui.Literal("", TextStyle.Button).Colored(Theme.Cyan).Named("description").Aligned(Alignment.Bottom)
            .DockBottom(44, new Insets(Theme.Gap, Theme.Padding)),
        Ui.Chip(Ui.Literal("", TextStyle.Capitals).Colored(Theme.Ink).Named("text"), Theme.Pink).Named("discount")
            .Pin(Alignment.TopRight, 10, 10))
        .Tall(ProductHeight).FillWidth().Clickable(Skins.Card);
}
