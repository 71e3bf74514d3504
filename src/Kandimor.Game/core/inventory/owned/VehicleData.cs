/*
 * Holds one owned vehicle together with its customization record, a JSON text that can override
 * two of its properties. Each assignment to Customization parses the text again and refreshes the
 * drivable flag and the load type. Until a record supplies a load type, the one in the vehicle's
 * settings applies. The object owns its preview texture and releases it on Dispose.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Inventory;
using LoadTypes = Vorlanix.Kandimor.Vehicles.VehicleSettings.LoadTypes;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A vehicle that the player owns.</summary>
public sealed class VehicleData : IDisposable
{
    private static readonly JsonSerializerOptions RecordFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter<LoadTypes>() },
    };

    private LoadTypes _loadType = LoadTypes.None;

    public VehicleData(
        string instanceId,
        string name,
        bool isDrivable,
        VehicleSettings settings,
        string customization,
        IEnumerable<ItemInstance> inventory,
        Texture? preview = null,
        PreviewGenerator? previewGenerator = null)
    {
        InstanceId = instanceId;
        Name = name;
        IsDrivable = isDrivable;
        Settings = settings;
        Inventory = [.. inventory];
        Preview = preview;
        PreviewGenerator = previewGenerator;
        // Runs after IsDrivable is set, because flags found in the record take precedence over the
        // constructor argument.
        Customization = customization;
    }

    public string InstanceId { get; }
    public VehicleSettings Settings { get; }
    public string Name { get; set; }
    public bool IsDrivable { get; private set; }

    /// <summary>The fitted items.</summary>
    public List<ItemInstance> Inventory { get; set; }

    /// <summary>A picture of the vehicle, which is destroyed with this record.</summary>
    public Texture? Preview { get; set; }

    public PreviewGenerator? PreviewGenerator { get; }

    /// <summary>The customization record, from which <see cref="IsDrivable"/> and <see cref="LoadType"/> are read.</summary>
    public string Customization
    {
        get;
        set
        {
            field = value;
            // A record without readable flags leaves the earlier ones in force, although the new
            // text is stored.
            if (ReadFlags(value) is { } flags)
                (IsDrivable, _loadType) = flags;
        }
    }

    public LoadTypes LoadType => _loadType == LoadTypes.None ? Settings.LoadType : _loadType;

    public void Dispose()
    {
        // Clearing the property afterwards makes a second Dispose do nothing.
        Preview?.Release();
        Preview = null;
    }

    /// <summary>
    /// Null for an empty text, malformed JSON or a record without "settings".
    /// </summary>
    private static Flags? ReadFlags(string record)
    {
        try
        {
            return string.IsNullOrEmpty(record) ? null : JsonSerializer.Deserialize<Record>(record, RecordFormat)?.Settings;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Record(Flags? Settings);

    /// <summary>
    /// The defaults fill in missing properties: {"settings":{}} yields drivable and Car, so the
    /// load type from Settings no longer applies.
    /// </summary>
    private sealed record Flags(bool IsDrivable = true, LoadTypes LoadType = LoadTypes.Car);
}
