using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kandimor.Shared.Backend;

/// <summary>How a request travels: as JSON, posted to "/title/name of its type", with the ticket as a bearer token.</summary>
public static class Protocol
{
    public const string Title = "kandimor";
    public const int DefaultPort = 47810;
    public const string TicketScheme = "Bearer";
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>Strict about missing and null members, so that a handler never meets one.</summary>
    public static JsonSerializerOptions Format { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format);

    /// <summary>Reads a JSON text, or gives the default when it is absent or not a <typeparamref name="T"/>.</summary>
    public static T? TryRead<T>(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
