namespace Game.Vehicles;

/// <summary>Marks the object that shows a turbocharger.</summary>
public sealed class TurboCharger : Component;
