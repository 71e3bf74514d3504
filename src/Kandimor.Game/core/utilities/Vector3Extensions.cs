namespace Vorlanix.Utilities;

/// <summary>Whole numbers from a 3D vector: <c>ToInt</c> rounds halves to even, a single component is rounded down.</summary>
public static class Vector3Extensions
{
    public static int[] ToInt(this Vector3 v) => [Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z)];

    public static int X(Vector3 v) => Maths.FloorToInt(v.X);

    public static int Y(Vector3 v) => Maths.FloorToInt(v.Y);

    public static int Z(Vector3 v) => Maths.FloorToInt(v.Z);
}
