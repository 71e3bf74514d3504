namespace Game.UI;

/// <summary>Spins its object about its own z axis, as a busy sign does.</summary>
public sealed class RotateAnimation : Component
{
    /// <summary>In degrees a second, anticlockwise.</summary>
    internal float _speed = -360;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Roll(_speed * Clock.Delta));
}
