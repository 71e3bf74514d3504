using System.Text.Json.Serialization;

namespace Kandimor.Shared.Backend;

/// <summary>The answer to the sale of a vehicle, which alone spells its key with a capital.</summary>
public sealed record VehicleSold([property: JsonPropertyName("Balance")] int Balance);
