using Inventory;

namespace Kandimor.Content.Catalogue;

/// <summary>The tags by which the store groups items and vehicles accept them.</summary>
public static class ItemTags
{
    public const string Tires = ItemKeys.Tires;
    public const string Rims = "rims";
    public const string MotoTires = "moto_tires";
    public const string MotoRims = "moto_rims";
    public const string TruckTires = "truck_tires";
    public const string TruckRims = "truck_rims";
    public const string Performance = ItemKeys.Performance;
    public const string Aesthetic = ItemKeys.Aesthetic;
    public const string Decals = "decals";
}
