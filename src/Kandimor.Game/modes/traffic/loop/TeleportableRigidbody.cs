namespace Vorlanix.Vehicles;

/// <summary>Jumps with its 3D bodies.</summary>
public sealed class TeleportableRigidbody : TeleportableBodies<SolidBody>;
