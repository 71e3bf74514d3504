namespace Kandimor.Host.Physics;

/// <summary>What a collider is made of. A change applies from the next step, to contacts that already exist too.</summary>
public sealed class Surface : Asset
{
    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>0 to 1; the bouncier of two surfaces counts.</summary>
    public float Bounce { get; set; }

    public Surface Copy() => new() { AssetName = AssetName, Friction = Friction, Bounce = Bounce };
}
