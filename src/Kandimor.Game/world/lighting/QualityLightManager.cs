namespace Game.Scenes;

/// <summary>Marks the root of the lights that belong to a quality level.</summary>
public sealed class QualityLightManager : Component;
