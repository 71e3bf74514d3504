namespace Game.Vehicles;

/// <summary>The items that a graphic accepts; each list holds item ids or item tags.</summary>
public sealed class CustomizationData : Component
{
    public string[] TireItems { get; set; } = [];
    public string[] RimItems { get; set; } = [];
    public string[] AestheticItems { get; set; } = [];
    public string[] DecalItems { get; set; } = [];
    public string[] PerformanceItems { get; set; } = [];
}
