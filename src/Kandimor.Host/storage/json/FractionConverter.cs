/*
 * Converts floating-point values so that a whole one keeps a fraction in JSON, and NaN or an
 * infinity, written as a string, can be read back by the same converter.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kandimor.Host.Storage;

/// <summary>Writes a whole floating-point number as "5.0", and one that JSON has no number for as a string.</summary>
internal sealed class FractionConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => T.CreateSaturating(reader.GetDouble()),
        JsonTokenType.String when T.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value) => value,
        _ => throw new JsonException("A number was expected."),
    };

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var text = value.ToString(null, CultureInfo.InvariantCulture);
        // The text 5 becomes 5.0, while 0.5 and 1E+20 go out as they are. NaN takes the other
        // branch, as JSON has no such number.
        if (T.IsFinite(value))
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        else
            writer.WriteStringValue(text);
    }
}
