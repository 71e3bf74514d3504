namespace Vorlanix.Vehicles;

/// <summary>Marks a vehicle as having launch control.</summary>
public sealed class LaunchControl : Component;
