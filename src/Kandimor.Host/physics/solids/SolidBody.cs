namespace Kandimor.Host.Physics;

/// <summary>
/// Moves its object through the 3D world under gravity and forces, without ever turning it. Its capsule is stopped by boxes
/// and passes through other capsules. Moving the object teleports the body.
/// </summary>
public sealed class SolidBody : Component
{
    private Vector3 _force;
    private Vector3 _previous;
    private Vector3 _current;
    private Vector3 _shown;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Pushes throughout the next step; newtons, in world space.</summary>
    public void AddForce(Vector3 force) => _force += force;

    protected override void OnEnable()
    {
        _previous = _current = _shown = Object.Position;
        SolidWorld.Add(this);
    }

    protected override void OnDisable() => SolidWorld.Remove(this);

    /// <summary>Moves through one step as if nothing were in the way.</summary>
    internal void Advance()
    {
        Show(1);
        Velocity += (_force / Mass + PhysicsWorld.Gravity.WithZ(0)) * Clock.Step;
        (_force, _previous) = (Vector3.Zero, _current);
        MoveBy(Velocity * Clock.Step);
    }

    /// <summary>Backs out of an obstacle, losing the speed towards it and, by friction, some of the speed along it.</summary>
    internal void Yield(Vector3 push, float friction)
    {
        MoveBy(push);
        var normal = Vector3.Normalize(push);
        var impact = -Vector3.Dot(Velocity, normal);
        if (impact > 0)
            Velocity = Maths.MoveTowards(Velocity + normal * impact, Vector3.Zero, friction * impact);
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        if (Object.Position != _shown)
            _previous = _current = Object.Position;
        Place(Vector3.Lerp(_previous, _current, fraction));
    }

    private void MoveBy(Vector3 offset) => Place(_current += offset);

    private void Place(Vector3 position)
    {
        Object.Position = position;
        _shown = Object.Position;
    }
}
