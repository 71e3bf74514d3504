using System.Text.Json.Nodes;

namespace Vehicles;

/// <summary>
/// The settings of a customization record, in the order in which they were read or first set. A number of the other
/// numeric type is converted when read; any other mismatch counts as absent.
/// </summary>
public sealed class CustomSettings : OrderedDictionary<string, object?>
{
    public const string GearRelations = "cust_gear_relations";
    public const string IsDrivable = "is_drivable";
    public const string LoadType = "load_type";

    public static string SuspensionHeight(int wheel) => $"suspension_height_{wheel}";

    public static string TireSize(int wheel) => $"tire_size_{wheel}";

    public static string RimSize(int wheel) => $"rim_size_{wheel}";

    public static string PrefabOption(int group) => $"prefab_option_{group}";

    public float? GetFloat(string key) => this.GetValueOrDefault(key) switch
    {
        float value when float.IsFinite(value) => value,
        int value => value,
        _ => null,
    };

    public int? GetInt(string key) => this.GetValueOrDefault(key) is int value ? value : (int?)GetFloat(key);

    /// <summary>The live list under the key; an array as it was read is turned into one first.</summary>
    public List<float>? GetFloats(string key)
    {
        if (this.GetValueOrDefault(key) is JsonArray array)
            this[key] = array.Select(ToFloat).ToList();
        return this.GetValueOrDefault(key) as List<float>;
    }

    /// <summary>Narrows freshly read numbers to the 32-bit types that settings have.</summary>
    internal static CustomSettings FromUntyped(IEnumerable<KeyValuePair<string, object?>> values)
    {
        var settings = new CustomSettings();
        foreach (var (key, value) in values)
        {
            settings[key] = value switch
            {
                long whole => unchecked((int)whole),
                double fraction => (float)fraction,
                _ => value,
            };
        }
        return settings;
    }

    private static float ToFloat(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number) ? number : 0;
}
