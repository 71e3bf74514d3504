namespace Game.Scenes;

/// <summary>Keeps the renderer on its object out of the measured size of a parallax layer.</summary>
public sealed class SceneLayersIgnoreBounds : Component;
