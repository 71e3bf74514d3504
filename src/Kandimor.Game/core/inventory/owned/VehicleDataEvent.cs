namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A shared event about one owned vehicle.</summary>
public sealed class VehicleDataEvent : SharedEvent<VehicleData>;
