namespace Kandimor.Host.Physics;

/// <summary>A shape of the small 3D world in which figures walk. It knows nothing of the 2D bodies and colliders.</summary>
public abstract class Solid : Component
{
    /// <summary>In its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing and is not found by queries; it reports the capsules that enter and leave it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body it is part of; null for scenery.</summary>
    public SolidBody? Body => Object.FindAbove<SolidBody>();

    /// <summary>The box it fills, or just fits in, in the world.</summary>
    internal abstract Block Block { get; }

    protected override void OnEnable() => SolidWorld.Add(this);

    protected override void OnDisable() => SolidWorld.Remove(this);
}
