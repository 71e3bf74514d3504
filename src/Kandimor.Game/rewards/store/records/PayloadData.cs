using System.Text.Json.Serialization;

namespace Game.Managers;

/// <summary>The data of a purchase as the text that was signed, and the signature.</summary>
public sealed record PayloadData(string json = "", string signature = "")
{
    [JsonIgnore]
    public JsonData? JsonData { get; private init; }

    public static PayloadData? FromJson(string payload) =>
        Json.Read<PayloadData>(payload) is { } data ? data with { JsonData = Json.Read<JsonData>(data.json) } : null;
}
