namespace Vorlanix.Utilities;

/// <summary>Whole numbers from a 2D vector: <c>ToInt</c> rounds halves to even, a single component is rounded down.</summary>
public static class Vector2Extensions
{
    public static int[] ToInt(this Vector2 v) => [Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y)];

    public static int X(Vector2 v) => Maths.FloorToInt(v.X);

    public static int Y(Vector2 v) => Maths.FloorToInt(v.Y);
}
