using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Vehicles;

/// <summary>Gives a base vehicle the bounds of its graphic.</summary>
public sealed class VehicleBoundsSetup : Component, IDataConsumer
{
    public void ConfigureData(SceneObject graphic)
    {
        if (graphic.FindBelow<VehicleBounds>(includeInactive: true) is { } measured)
            Get<VehicleBounds>().Bounds = measured.Bounds;
    }
}
