namespace Kandimor.Host.Rendering;

/// <summary>One living particle, in its emitter's simulation space. Angles are in degrees, times in seconds.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}
