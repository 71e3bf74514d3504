using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>A point of light. It tints flares and counts in a bake; its visible glow is a sprite of its own.</summary>
public sealed class LightSource : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded out.</summary>
    public float Range { get; set; } = 10;

    public Color LightAt(Vector3 point)
    {
        var nearness = Maths.Clamp01(1 - Vector3.Distance(point, Object.Position) / Range);
        return Color * (Intensity * nearness * nearness);
    }
}
