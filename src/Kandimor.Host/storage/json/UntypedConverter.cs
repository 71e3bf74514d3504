/*
 * Picks the .NET type of an untyped value from its JSON token, and on writing hands the value back
 * to the serializer under its run-time type.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kandimor.Host.Storage;

/// <summary>Reads an untyped value as the plain .NET value it stands for, and writes one by its run-time type.</summary>
internal sealed class UntypedConverter : JsonConverter<object>
{
    /// <summary>
    /// The long is tried first: 5 fits it, while 5.0 or a number beyond its range becomes a double.
    /// </summary>
    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            _ => (object?)JsonNode.Parse(ref reader),
        };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        // A bare object would lead back to this converter without end, so it is written directly.
        if (value.GetType() == typeof(object))
            writer.WriteRawValue("{}");
        else
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}
