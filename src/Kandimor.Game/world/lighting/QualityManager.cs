namespace Game.Scenes;

/// <summary>Marks the object that stands for a scene's quality level; there is only one level.</summary>
public sealed class QualityManager : Component;
