using System.Text.Json.Serialization;

namespace Game.Managers;

/// <summary>A store's receipt, whose payload is JSON text in its turn.</summary>
public sealed record GooglePurchase(string? Store, string? TransactionID, string? Payload)
{
    [JsonIgnore]
    public PayloadData? PayloadData { get; private init; }

    /// <exception cref="System.Text.Json.JsonException">The receipt, or a text inside it, is malformed.</exception>
    public static GooglePurchase? FromJson(string json)
    {
        var purchase = Json.Read<GooglePurchase>(json);
        return purchase is { Payload: { Length: > 0 } payload }
            ? purchase with { PayloadData = PayloadData.FromJson(payload) }
            : purchase;
    }
}
