/*
 * Pairs two ints for grid arithmetic, widening implicitly to Vector2 and coming back only through
 * an explicit Round or Floor.
 */
namespace Kandimor.Host.Numerics;

/// <summary>A pixel, a grid cell or a size in whole units.</summary>
public record struct Int2(int X, int Y)
{
    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    public static Int2 Round(Vector2 value) => new(Maths.RoundToInt(value.X), Maths.RoundToInt(value.Y));

    /// <summary>
    /// Goes down for negatives too: -0.5 gives -1, where a cast would give 0.
    /// </summary>
    public static Int2 Floor(Vector2 value) => new(Maths.FloorToInt(value.X), Maths.FloorToInt(value.Y));
}
