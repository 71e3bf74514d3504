using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vehicles;

/// <summary>
/// The stored form of a vehicle's look: its colours by tag and its settings. A member that the text lacks is null, and
/// leaves the vehicle's own as it is; a member that is there must be an object.
/// </summary>
public sealed record CustomizationRecord(OrderedDictionary<string, ColorBytes>? Colors, CustomSettings? Settings)
{
    private const int BytesPerColor = 4;

    /// <exception cref="JsonException">The text is not a record, or one of its members is not an object.</exception>
    public static CustomizationRecord Parse(string? text)
    {
        var stored = string.IsNullOrEmpty(text) ? null : Json.Read<Stored>(text);
        return new(
            stored?.colors is { } colors ? new(colors.Select(pair => KeyValuePair.Create(pair.Key, ToColor(pair.Value)))) : null,
            stored?.settings is { } settings ? CustomSettings.FromUntyped(settings) : null);
    }

    public string ToJson() => Json.Write(new Stored(
        Colors is null ? null : new(Colors.Select(pair => KeyValuePair.Create(pair.Key, (byte[]?)ToBytes(pair.Value)))),
        Settings));

    private static ColorBytes ToColor(byte[]? bytes) => bytes is { Length: >= BytesPerColor }
        ? new ColorBytes(bytes[0], bytes[1], bytes[2], bytes[3])
        : throw new JsonException($"A colour of the customization record has fewer than {BytesPerColor} bytes.");

    private static byte[] ToBytes(ColorBytes color) => [color.R, color.G, color.B, color.A];

    private sealed record Stored(
        [property: JsonConverter(typeof(ObjectOnly<OrderedDictionary<string, byte[]?>>))]
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        OrderedDictionary<string, byte[]?>? colors,
        [property: JsonConverter(typeof(ObjectOnly<OrderedDictionary<string, object?>>))]
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        OrderedDictionary<string, object?>? settings);

    /// <summary>Reads a member that is left out when it is absent, and refuses it when it is null.</summary>
    private sealed class ObjectOnly<T> : JsonConverter<T> where T : class
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.StartObject
                ? JsonSerializer.Deserialize<T>(ref reader, options)!
                : throw new JsonException("A member of the customization record is not an object.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
