using System.Text.Json.Serialization;

namespace Kandimor.Shared.Backend;

/// <summary>What the simulated store asks for a product, in an ISO 4217 currency.</summary>
public sealed record ProductQuote(string ProductId, string Title, decimal Price, string Currency)
{
    [JsonIgnore]
    public string PriceText => $"{Price:0.00} {Currency}";
}
