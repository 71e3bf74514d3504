namespace Game.Scenes;

/// <summary>Marks a light as one that could be spared beyond a distance; it does nothing itself.</summary>
public sealed class QualityLightDisable : Component
{
    public LightSource? light;
    public float distanceSqrt;
}
