namespace Kandimor.Host.Physics;

/// <summary>Where a ray or a moving box met a collider, and how many metres it had gone.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
