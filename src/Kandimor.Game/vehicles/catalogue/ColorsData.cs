using ColorSettings = global::Vehicles.VehicleCustManagerOld.ColorSettings;

namespace Game.Vehicles;

/// <summary>The colour slots of a graphic.</summary>
public sealed class ColorsData : Component
{
    public ColorSettings[] Colors { get; set; } = [];
}
