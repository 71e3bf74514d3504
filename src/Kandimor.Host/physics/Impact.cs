namespace Kandimor.Host.Physics;

/// <summary>A collision as one of its two colliders met it.</summary>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">Of the other collider as seen from this one, in m/s.</param>
public readonly record struct Impact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);
