namespace Game.Others;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotatePropeller : Component
{
    internal Axis axis;

    /// <summary>In degrees a second, despite the name.</summary>
    internal int rpm = 1000;

    [Flags]
    public enum Axis
    {
        X = 1,
        Y = 2,
        Z = 4,
    }

    protected override void OnFrame() => Object.LocalRotation =
        Quaternion.Normalize(Object.LocalRotation * Rotations.FromEuler(TurnAbout(Axis.X), TurnAbout(Axis.Y), TurnAbout(Axis.Z)));

    private float TurnAbout(Axis one) => (axis & one) != 0 ? rpm * Clock.Delta : 0;
}
