using Kandimor.Shared.Catalogue;

namespace Game.Vehicles;

/// <summary>
/// The items that a graphic accepts; each list holds item ids or item tags. The listing holds the rules by which they fit,
/// which the server holds to as well; none for a graphic that is not sold.
/// </summary>
public sealed class CustomizationData : Component
{
    public VehicleListing? Listing { get; set; }

    public string[] TireItems { get; set; } = [];
    public string[] RimItems { get; set; } = [];
    public string[] AestheticItems { get; set; } = [];
    public string[] DecalItems { get; set; } = [];
    public string[] PerformanceItems { get; set; } = [];
}
