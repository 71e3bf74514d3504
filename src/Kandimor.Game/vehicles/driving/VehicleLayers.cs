using Game.Others;
using Vorlanix.Kandimor.Vehicles;

namespace Game.Vehicles;

/// <summary>A vehicle's layers, with that of the floor it drives on.</summary>
public sealed class VehicleLayers : ObjectLayers, IDataConsumer
{
    public int FloorLayer { get; set; }

    public void ConfigureData(SceneObject graphic) => AddTrackedObjects(graphic);
}
