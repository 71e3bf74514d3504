using System.Text.Json;

namespace Vorlanix.Customization;

/// <summary>The stored form of preferences: one object, in which a colour is four bytes named r, g, b and a.</summary>
internal static class PreferenceJson
{
    private static readonly JsonSerializerOptions ColorOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Write(Dictionary<string, object?> values) => Json.Write(values.ToDictionary(
        entry => entry.Key, entry => JsonSerializer.SerializeToElement(entry.Value, OptionsFor(entry.Value?.GetType()))));

    /// <summary>Null unless the text is an object.</summary>
    public static Dictionary<string, JsonElement>? Parse(string? text)
    {
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">The member is not of that type.</exception>
    public static object? Read(JsonElement member, Type type) => member.Deserialize(type, OptionsFor(type));

    private static JsonSerializerOptions OptionsFor(Type? type) => type == typeof(ColorBytes) ? ColorOptions : Json.Options;
}
