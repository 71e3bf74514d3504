namespace Game.Others;

/// <summary>Turns its object about the world's up axis, like a turntable.</summary>
public sealed class Rotation_Object : Component
{
    /// <summary>In degrees a second.</summary>
    internal float speed;

    protected override void OnPhysicsStep() =>
        Object.Rotation = Quaternion.Normalize(Rotations.About(Vector3.UnitY, speed * Clock.Step) * Object.Rotation);
}
