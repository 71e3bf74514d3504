namespace Kandimor.NetworkV2.Client;

/// <summary>Marks the local player's vehicle that is neither carried nor towed.</summary>
public sealed class PrimaryVehicle : Component;
