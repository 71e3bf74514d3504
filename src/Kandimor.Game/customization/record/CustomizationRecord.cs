using System.Text.Json;

namespace Vehicles;

/// <summary>
/// The stored form of a vehicle's look: its colours by tag and its settings. A member that the text lacks is null, and
/// leaves the vehicle's own as it is.
/// </summary>
public sealed record CustomizationRecord(OrderedDictionary<string, ColorBytes>? Colors, CustomSettings? Settings)
{
    private const int BytesPerColor = 4;

    /// <exception cref="JsonException">The text is not a record.</exception>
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

    private sealed record Stored(OrderedDictionary<string, byte[]?>? colors, OrderedDictionary<string, object?>? settings);
}
