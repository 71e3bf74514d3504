using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kandimor.Host.Storage;

/// <summary>
/// The JSON of stored records: public fields and properties under their own names, and floats always with a fraction, so
/// that 5.0 is still a float when it is read without a type.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter<float>(), new FractionConverter<double>(), new UntypedConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Reads a value. Wherever the type is <see cref="object"/> the result is a bool, a string, a long, a double (for a
    /// number with a fraction or an exponent), or a <see cref="System.Text.Json.Nodes.JsonNode"/> for an object or array.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not of that type.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);
}
