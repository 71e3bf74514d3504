using System.Text.Json.Nodes;

namespace Game.Managers;

public sealed partial class IAPManager
{
    /// <summary>A product as the store screen shows it, priced in the player's currency.</summary>
    public sealed record StoreProduct(
        string itemId,
        string displayName,
        JsonObject? customData,
        decimal localizedPrice,
        string currencyCode,
        string description);
}
