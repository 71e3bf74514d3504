namespace Vorlanix.Vehicles;

/// <summary>Marks a vehicle as having adaptive dampers.</summary>
public sealed class ADS : Component;
