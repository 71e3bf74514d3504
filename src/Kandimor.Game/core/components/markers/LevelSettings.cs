namespace Game.Others;

/// <summary>Marks the object that holds a level's settings.</summary>
public sealed class LevelSettings : Component;
