using Game.Others;

namespace Game.Vehicles;

/// <summary>A vehicle's layers, with that of the floor it drives on.</summary>
public sealed class VehicleLayers : ObjectLayers
{
    public int FloorLayer { get; set; }
}
