namespace Vorlanix.Vehicles;

/// <summary>Jumps with its 2D bodies.</summary>
public sealed class TeleportableRigidbody2D : TeleportableBodies<Body>;
