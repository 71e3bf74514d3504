namespace Vorlanix.Vehicles;

/// <summary>Marks the root of a gearbox model made of gear pairs.</summary>
public sealed class GearboxGenerator : Component;
