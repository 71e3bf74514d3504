/*
 * Checks the avatar against the local settings, asks the backend to sell it, and releases it only
 * once the backend has accepted.
 */
using Game.Settings;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Characters;

/// <summary>Buys an avatar with diamonds, at the price of its catalogue entry.</summary>
public sealed class CharPurchase : Component
{
    internal SharedVariable<int> _diamonds = null!;
    internal Reference<string> _catalogVersion = new("");
    internal WiredEvent _purchaseSuccess = new();
    internal WiredEvent _purchaseError = new();

    public void PurchaseCharacter(string itemId)
    {
        // An unknown id fails at once, without a call to the backend.
        if (Settings.GetCharacterByID(itemId) is not { price: var price } character)
        {
            _purchaseError.Invoke();
            return;
        }

        // The price is captured before the call, so what is subtracted on success is exactly what
        // was offered.
        BackendClient.Send(
            new BuyItem(itemId, Prices.Diamonds, price, _catalogVersion.Value),
            _ =>
            {
                character.Released = true;
                _diamonds.Value -= price;
                _purchaseSuccess.Invoke();
            },
            _ => _purchaseError.Invoke());
    }
}
