namespace Kandimor.Shared.Backend;

/// <summary>The item ids and data keys that mean something of their own.</summary>
public static class InventoryKeys
{
    public const string AdsFree = "ads_free";
    public const string DiamondPresent = "diamond_present";
    public const string Favorites = "favorites_inventory";

    /// <summary>The key of a vehicle's name in its custom data.</summary>
    public const string Name = "name";

    private const string FittedSuffix = "_inventory";
    private const string IgnoredList = "global_inventory";

    /// <summary>The read-only record that lists the instance ids of a vehicle's parts.</summary>
    public static string Fitted(string vehicleInstanceId) => vehicleInstanceId + FittedSuffix;

    public static string Customization(string vehicleInstanceId) => vehicleInstanceId + "_customization";

    public static string[] ReadList(string? record) => Protocol.TryRead<string[]>(record) ?? [];

    /// <summary>The instance ids that some list holds, and which therefore are not loose.</summary>
    public static HashSet<string> InUse(IEnumerable<KeyValuePair<string, string>> readOnlyData) =>
    [
        .. readOnlyData
            .Where(record => record.Key != IgnoredList && record.Key.EndsWith(FittedSuffix, StringComparison.Ordinal))
            .SelectMany(record => ReadList(record.Value)),
    ];
}
