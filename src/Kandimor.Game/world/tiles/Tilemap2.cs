namespace VorTilemap;

/// <summary>Marks the object under which brushes paint.</summary>
public sealed class Tilemap2 : Component;
