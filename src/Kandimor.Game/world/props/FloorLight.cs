namespace Game.Others;

/// <summary>Marks a light that is set into the floor.</summary>
public sealed class FloorLight : Component;
