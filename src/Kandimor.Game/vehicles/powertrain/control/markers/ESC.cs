namespace Vorlanix.Vehicles;

/// <summary>Marks a vehicle as having stability control.</summary>
public sealed class ESC : Component;
