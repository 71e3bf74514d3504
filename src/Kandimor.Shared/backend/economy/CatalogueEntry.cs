using System.Text.Json.Serialization;

namespace Kandimor.Shared.Backend;

/// <summary>Something that can be owned, with its prices by currency and, as JSON text, what else the client must know.</summary>
public sealed record CatalogueEntry(
    string ItemId, string ItemClass, Dictionary<string, int> Prices, string? CustomData = null, Bundle? Bundle = null)
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? DisplayName { get; init; }

    /// <summary>A JSON object of texts by language name.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Description { get; init; }

    [JsonIgnore]
    public int? DiamondPrice => Prices.TryGetValue(Backend.Prices.Diamonds, out var price) ? price : null;
}
