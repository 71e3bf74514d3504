using System.Globalization;
using System.Text.Json;

namespace Kandimor.Shared.Catalogue;

/// <summary>
/// The bounds of a vehicle's customization record: its colours by slot and its settings, each within the range that the
/// workshop sets it in. Every vehicle that is built from the record reads it, so one that a game could not have written
/// is refused before it is stored.
/// </summary>
public static class LooksRecord
{
    public const string Colors = "colors";
    public const string Settings = "settings";

    /// <summary>Every setting that is numbered is numbered from 0, in decimal.</summary>
    public const string SuspensionHeight = "suspension_height_";
    public const string TireSize = "tire_size_";
    public const string RimSize = "rim_size_";
    public const string PrefabOption = "prefab_option_";
    public const string GearRelations = "cust_gear_relations";
    public const string IsDrivable = "is_drivable";
    public const string LoadType = "load_type";

    /// <summary>A colour is its red, green, blue and alpha bytes, in base64.</summary>
    public const int BytesPerColor = 4;

    /// <summary>The most groups of body options that a vehicle has, and the most options in a group.</summary>
    public const int MostOptionGroups = 8;
    public const int MostOptions = 8;

    /// <summary>The colour slots, by the tags that records know them under.</summary>
    public static IReadOnlySet<string> PaintSlots { get; } = new HashSet<string>([PaintSlot.Primary, PaintSlot.Secondary, PaintSlot.Glass, PaintSlot.Rims]);

    /// <summary>
    /// What the rules need of a vehicle's record within its bounds; null for one that is not. An empty record changes
    /// nothing.
    /// </summary>
    public static Looks? Read(string record, VehicleListing vehicle)
    {
        if (record.Length == 0)
            return new(new float[Fitting.Wheels], Drivable: null);
        try
        {
            using var document = JsonDocument.Parse(record);
            return Read(document.RootElement, vehicle);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Looks? Read(JsonElement root, VehicleListing vehicle)
    {
        if (root.ValueKind != JsonValueKind.Object || !Members(root).All(member => member.Name is Colors or Settings))
            return null;
        if (root.TryGetProperty(Colors, out var colors) && !AreColors(colors))
            return null;

        var changes = new float[Fitting.Wheels];
        if (!root.TryGetProperty(Settings, out var settings))
            return new(changes, Drivable: null);
        return settings.ValueKind == JsonValueKind.Object && Members(settings).All(setting => Allows(setting, vehicle, changes))
            ? new(changes, settings.TryGetProperty(IsDrivable, out var drivable) ? drivable.GetBoolean() : null)
            : null;
    }

    /// <exception cref="JsonException">A name is there twice, which readers take in different ways.</exception>
    private static List<JsonProperty> Members(JsonElement element)
    {
        var members = element.EnumerateObject().ToList();
        return members.DistinctBy(member => member.Name).Count() == members.Count
            ? members
            : throw new JsonException("A name is there twice.");
    }

    private static bool AreColors(JsonElement colors) =>
        colors.ValueKind == JsonValueKind.Object && Members(colors).All(color =>
            PaintSlots.Contains(color.Name)
            && color.Value.ValueKind == JsonValueKind.String
            && color.Value.TryGetBytesFromBase64(out var bytes)
            && bytes.Length == BytesPerColor);

    /// <summary>A vehicle names the load that it carries, or none where it has no way to carry one.</summary>
    private static bool Allows(JsonProperty setting, VehicleListing vehicle, float[] tireChanges)
    {
        var value = setting.Value;
        return setting.Name switch
        {
            IsDrivable => value.ValueKind is JsonValueKind.True or JsonValueKind.False,
            LoadType => value.ValueKind == JsonValueKind.String && value.GetString() is var load
                && (load == nameof(Load.None) || load == vehicle.Carries.ToString()),
            GearRelations => value.ValueKind == JsonValueKind.Array
                && value.GetArrayLength() <= Fitting.MostGears
                && value.EnumerateArray().All(ratio => Within(ratio, Fitting.GearRatioChange)),
            _ when Numbered(setting.Name, SuspensionHeight, Fitting.Wheels) is not null =>
                Number(value) is >= 0 and <= 1,
            _ when Numbered(setting.Name, RimSize, Fitting.Wheels) is not null =>
                Whole(value) is { } inches && inches >= 0 && inches <= Fitting.LargestRim,
            _ when Numbered(setting.Name, PrefabOption, MostOptionGroups) is not null =>
                Whole(value) is >= 0 and < MostOptions,
            _ when Numbered(setting.Name, TireSize, Fitting.Wheels) is { } wheel =>
                Within(value, Fitting.MostTireChange(wheel)) && Keep(tireChanges, wheel, (float)Number(value)!),
            _ => false,
        };
    }

    private static bool Keep(float[] tireChanges, int wheel, float change)
    {
        tireChanges[wheel] = change;
        return true;
    }

    /// <summary>The number that follows the prefix in a name, when it is below the count.</summary>
    private static int? Numbered(string name, string prefix, int count) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && name.Length > prefix.Length
        && (name.Length == prefix.Length + 1 || name[prefix.Length] != '0')
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < count
            ? number
            : null;

    private static bool Within(JsonElement value, float most) => Number(value) is { } number && Math.Abs(number) <= most;

    private static double? Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;

    private static long? Whole(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : null;
}

/// <summary>The change of each wheel's tyre size, in percent, and whether the record says that the vehicle can be driven.</summary>
public sealed record Looks(float[] TireChanges, bool? Drivable);

/// <summary>The colour slots that other code addresses by name.</summary>
public static class PaintSlot
{
    public const string Primary = "primary";
    public const string Secondary = "secundary";
    public const string Glass = "glasses";
    public const string Rims = "rims";
}
