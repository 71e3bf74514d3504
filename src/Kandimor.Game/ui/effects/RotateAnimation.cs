namespace Game.UI;

/// <summary>Spins its object, as a busy sign does.</summary>
public sealed class RotateAnimation : Component
{
    /// <summary>In degrees a second, anticlockwise.</summary>
    internal float _speed = -360;
    internal Vector3 _axis = Vector3.UnitZ;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.About(_axis, _speed * Clock.Delta));
}
