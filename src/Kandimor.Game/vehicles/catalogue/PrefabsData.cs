namespace Vehicles;

/// <summary>The aesthetic groups of a graphic.</summary>
public sealed class PrefabsData : Component
{
    public VehicleCustManagerOld.Prefab[] Prefabs { get; set; } = [];
}
