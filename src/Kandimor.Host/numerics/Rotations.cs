namespace Kandimor.Host.Numerics;

/// <summary>Rotations from and to angles in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Beyond this sine of the pitch, yaw and roll turn about the same axis.</summary>
    private const float GimbalLock = 0.99999f;

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction, degrees * Maths.DegreesToRadians);

    /// <summary>A counter-clockwise turn in the plane of the side view.</summary>
    public static Quaternion Roll(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Direction;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Direction;
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY, z).Direction;

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < GimbalLock
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
    }

    private static float PositiveDegrees(float radians)
    {
        const float RoundingNoise = 1e-4f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -RoundingNoise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
