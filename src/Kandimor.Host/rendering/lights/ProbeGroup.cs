using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Points at which a bake keeps the light, for the things that move among them.</summary>
public sealed class ProbeGroup : Component
{
    /// <summary>In the object's space.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>One a point, once baked.</summary>
    public Color[] Colors { get; internal set; } = [];

    protected override void OnEnable() => ProbeField.Add(this);

    protected override void OnDisable() => ProbeField.Remove(this);
}
