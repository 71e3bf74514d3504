namespace Vorlanix.Vehicles;

/// <summary>Marks a vehicle as driving all its wheels.</summary>
public sealed class QUATTRO : Component;
