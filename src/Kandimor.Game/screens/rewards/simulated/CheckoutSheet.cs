/*
 * Shows one simulated checkout at a time, from the store's event until the checkout agrees to be
 * closed. The sheet keeps no stage of its own: ShowStage reads it from the checkout on opening,
 * right after Pay, and again whenever the checkout calls it back.
 */
using Game.Settings;
using Kandimor.Services.Store;

namespace Game.UI;

/// <summary>The simulated store's sheet, on which the player pays or cancels.</summary>
public sealed class CheckoutSheet : Component
{
    internal SceneObject _window = null!;
    internal Label _product = null!;
    internal Label _price = null!;
    internal Label _status = null!;
    internal SceneObject _question = null!;
    internal SceneObject _continue = null!;

    private Checkout? _checkout;

    public void Pay()
    {
        _checkout?.Pay(ShowStage);
        ShowStage();
    }

    public void Close()
    {
        // A checkout that refuses keeps both the field and the window as they are. Without a
        // checkout the comparison is null against true, so nothing happens.
        if (_checkout?.TryClose() == true)
            (_checkout, _window.Active) = (null, false);
    }

    protected override void OnEnable() => SimulatedStore.CheckoutOpened += Open;

    protected override void OnDisable() => SimulatedStore.CheckoutOpened -= Open;

    private void Open(Checkout checkout)
    {
        Close();
        (_checkout, _window.Active) = (checkout, true);
        (_product.Text, _price.Text) = (Translator.TranslateText(checkout.Product.Title), checkout.Product.PriceText);
        ShowStage();
    }

    private void ShowStage()
    {
        var stage = _checkout?.Stage;
        _question.Active = stage is Checkout.Stages.Asking or Checkout.Stages.Paying;
        // Paid, deferred and declined all end the question, so the two objects are never shown
        // together.
        _continue.Active = !_question.Active;
        _status.Text = Language.GetString(stage switch
        {
            Checkout.Stages.Paying => "checkout_paying",
            Checkout.Stages.Paid => "checkout_paid",
            Checkout.Stages.Deferred => "checkout_deferred",
            Checkout.Stages.Declined => "checkout_declined",
            _ => "checkout_asking",
        });
    }
}
