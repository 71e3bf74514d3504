namespace Kandimor.Host.Numerics;

/// <summary>A cell of a three-dimensional grid, or the size of one.</summary>
public record struct Int3(int X, int Y, int Z)
{
    public Int3(Int2 cell, int z = 0)
        : this(cell.X, cell.Y, z)
    {
    }

    public readonly Int2 XY => new(X, Y);

    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
}
