using Vehicles;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A ready-made vehicle: its model, items, record and livery.</summary>
public sealed class VehicleInstanceConfig : Asset, IComparable
{
    /// <summary>Where the asset library keeps the configurations.</summary>
    public const string ResourceFolder = "vehicle_configs/";

    public string Owner = "";
    public string Nickname = "";
    public string VehicleId = "";
    public string Customization = "";

    /// <summary>A JSON array of item ids.</summary>
    public string Inventory = "[]";

    public Texture? Wrap;

    public string[] ItemIds => Json.Read<string[]>(Inventory) ?? [];

    private string[] SortKeys => [Owner, Nickname, VehicleId, Customization, Inventory];

    public void LoadInto(VehicleCustManagerOld manager) => manager.LoadCustomization(ItemIds, Customization);

    /// <summary>Orders by owner, then nickname, model, record and items, each as the player's language sorts words.</summary>
    public int CompareTo(object? other) => other is VehicleInstanceConfig config
        ? SortKeys.Zip(config.SortKeys, StringComparer.CurrentCulture.Compare).FirstOrDefault(order => order != 0)
        : 1;
}
