namespace Vorlanix.Vehicles;

/// <summary>Turns the drawing of a traffic vehicle's wheel as if it rolled.</summary>
public sealed class BasicWheel : Component
{
    /// <summary>It lies on another object, so that the spin does not reshape the body.</summary>
    internal DiscCollider _collider = null!;

    private Body _rb = null!;

    protected override void OnCreate() => _rb = FindAbove<Body>()!;

    protected override void OnPhysicsStep()
    {
        var turn = float.RadiansToDegrees(-_rb.Velocity.X / _collider.Radius) * Clock.Step;
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Roll(turn));
    }
}
