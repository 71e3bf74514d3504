using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kandimor.Shared.Catalogue;

/// <summary>
/// The bounds of a vehicle's customization record: its colours by slot and its settings, each within the range that the
/// workshop sets it in. Every vehicle that is built from the record reads it, so what is stored is the record brought
/// within those bounds: each setting held to its range, and what no vehicle reads left out. A record that no game could
/// have loaded is refused.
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

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The colour slots, by the tags that records know them under.</summary>
    public static IReadOnlySet<string> PaintSlots { get; } = new HashSet<string>([PaintSlot.Primary, PaintSlot.Secondary, PaintSlot.Glass, PaintSlot.Rims]);

    /// <summary>
    /// What the rules need of a vehicle's record, and the record to store, within its bounds; null for a record that is
    /// not an object, has a member that is not one where an object belongs, a colour of fewer than four bytes, or a name
    /// twice. An empty record changes nothing.
    /// </summary>
    public static Looks? Read(string record, VehicleListing vehicle)
    {
        if (record.Length == 0)
            return new(new float[Fitting.Wheels], Drivable: null, Record: "");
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
        if (root.ValueKind != JsonValueKind.Object)
            return null;

        var (buffer, looks) = (new ArrayBufferWriter<byte>(), new Looks(new float[Fitting.Wheels], Drivable: null, Record: ""));
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            writer.WriteStartObject();
            foreach (var member in Members(root))
            {
                var written = member.Name switch
                {
                    Colors => WriteColors(writer, member.Value),
                    Settings => WriteSettings(writer, member.Value, vehicle, ref looks),
                    _ => true,
                };
                if (!written)
                    return null;
            }
            writer.WriteEndObject();
        }
        return looks with { Record = Encoding.UTF8.GetString(buffer.WrittenSpan) };
    }

    /// <exception cref="JsonException">A name is there twice, which readers take in different ways.</exception>
    private static List<JsonProperty> Members(JsonElement element)
    {
        var members = element.EnumerateObject().ToList();
        return members.DistinctBy(member => member.Name).Count() == members.Count
            ? members
            : throw new JsonException("A name is there twice.");
    }

    /// <summary>Every colour must be one that a game can read; only those of the slots are kept, as their first four bytes.</summary>
    private static bool WriteColors(Utf8JsonWriter writer, JsonElement colors)
    {
        if (colors.ValueKind != JsonValueKind.Object)
            return false;
        writer.WriteStartObject(Colors);
        foreach (var color in Members(colors))
        {
            if (color.Value.ValueKind != JsonValueKind.String
                || !color.Value.TryGetBytesFromBase64(out var bytes)
                || bytes.Length < BytesPerColor)
                return false;
            if (PaintSlots.Contains(color.Name))
                writer.WriteBase64String(color.Name, bytes.AsSpan(0, BytesPerColor));
        }
        writer.WriteEndObject();
        return true;
    }

    /// <summary>
    /// Each setting that a vehicle reads is held to its range and written in its own type; a setting of another type is
    /// one that a game reads as absent, and it is left out with the names that no vehicle reads.
    /// </summary>
    private static bool WriteSettings(Utf8JsonWriter writer, JsonElement settings, VehicleListing vehicle, ref Looks looks)
    {
        if (settings.ValueKind != JsonValueKind.Object)
            return false;
        writer.WriteStartObject(Settings);
        foreach (var setting in Members(settings))
        {
            var (name, value) = (setting.Name, setting.Value);
            if (name == IsDrivable && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                looks = looks with { Drivable = value.GetBoolean() };
                writer.WriteBoolean(name, value.GetBoolean());
            }
            else if (name == LoadType && value.ValueKind == JsonValueKind.String)
            {
                writer.WriteString(name, Carried(value.GetString()!, vehicle));
            }
            else if (name == GearRelations && value.ValueKind == JsonValueKind.Array)
            {
                writer.WriteStartArray(name);
                foreach (var ratio in value.EnumerateArray().Take(Fitting.MostGears))
                    writer.WriteRawValue(Fraction(Clamped(Number(ratio) ?? 0, Fitting.GearRatioChange)));
                writer.WriteEndArray();
            }
            else if (Number(value) is { } number)
            {
                WriteNumbered(writer, name, number, looks.TireChanges);
            }
        }
        writer.WriteEndObject();
        return true;
    }

    private static void WriteNumbered(Utf8JsonWriter writer, string name, double number, float[] tireChanges)
    {
        if (Numbered(name, SuspensionHeight, Fitting.Wheels) is not null)
        {
            writer.WritePropertyName(name);
            writer.WriteRawValue(Fraction(Math.Clamp(number, 0, 1)));
        }
        else if (Numbered(name, TireSize, Fitting.Wheels) is { } wheel)
        {
            tireChanges[wheel] = Clamped(number, Fitting.MostTireChange(wheel));
            writer.WritePropertyName(name);
            writer.WriteRawValue(Fraction(tireChanges[wheel]));
        }
        else if (Numbered(name, RimSize, Fitting.Wheels) is not null)
        {
            writer.WriteNumber(name, (int)Math.Clamp(Math.Truncate(number), 0, Fitting.LargestRim));
        }
        else if (Numbered(name, PrefabOption, MostOptionGroups) is not null)
        {
            writer.WriteNumber(name, (int)Math.Clamp(Math.Truncate(number), 0, MostOptions - 1));
        }
    }

    /// <summary>A vehicle names the load that it carries, or none, which stands for the one that its listing gives.</summary>
    private static string Carried(string load, VehicleListing vehicle) =>
        load == vehicle.Carries.ToString() ? load : nameof(Load.None);

    /// <summary>The number that follows the prefix in a name, when it is below the count.</summary>
    private static int? Numbered(string name, string prefix, int count) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && name.Length > prefix.Length
        && (name.Length == prefix.Length + 1 || name[prefix.Length] != '0')
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < count
            ? number
            : null;

    private static float Clamped(double number, float most) => (float)Math.Clamp(number, -most, most);

    /// <summary>A float as a game writes one: with a fraction or an exponent, so that it is read back as a float.</summary>
    private static string Fraction(double number)
    {
        var text = ((float)number).ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    private static double? Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
}

/// <summary>
/// The change of each wheel's tyre size, in percent, whether the record says that the vehicle can be driven, and the
/// record to store: compact, and within its bounds.
/// </summary>
public sealed record Looks(float[] TireChanges, bool? Drivable, string Record);

/// <summary>The colour slots that other code addresses by name.</summary>
public static class PaintSlot
{
    public const string Primary = "primary";
    public const string Secondary = "secundary";
    public const string Glass = "glasses";
    public const string Rims = "rims";
}
