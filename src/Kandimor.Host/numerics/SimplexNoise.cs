/*
 * Computes repeatable 2D and 3D noise from a seed, with no stored table. Both At overloads share
 * Sum, which finds the lattice cell around the point, then adds a slope from SlopeAt for each
 * corner in reach, faded by distance; the axes vector zeroes z in 2D.
 */
namespace Kandimor.Host.Numerics;

/// <summary>Smooth gradient noise between about -1 and 1, summed over the near corners of a squashed lattice.</summary>
public sealed class SimplexNoise(int seed)
{
    private const float SquaredReach = 2;
    private const float PlaneScale = 1 / 8.7f;
    private const float SpaceScale = 1 / 8.4f;

    public float At(float x, float y) => Sum(new Vector3(x, y, 0), dimensions: 2) * PlaneScale;

    public float At(float x, float y, float z) => Sum(new Vector3(x, y, z), dimensions: 3) * SpaceScale;

    private float Sum(Vector3 point, int dimensions)
    {
        var axes = new Vector3(1, 1, dimensions - 2);
        var root = MathF.Sqrt(dimensions + 1);
        // Scales the part along the diagonal by 1/root; the loop scales corners back by root to
        // measure real distances.
        var onLattice = point + axes * Vector3.Sum(point) * (1 / root - 1) / dimensions;
        var cell = Vector3.Round(onLattice, MidpointRounding.ToNegativeInfinity);

        var sum = 0f;
        // Two bits per axis give offsets -1 to 2: 16 corners in 2D, 64 in 3D.
        for (var neighbour = 0; neighbour < 1 << 2 * dimensions; neighbour++)
        {
            var corner = cell + (new Vector3(neighbour & 3, neighbour >> 2 & 3, neighbour >> 4) - Vector3.One) * axes;
            var away = point - corner - axes * Vector3.Sum(corner) * (root - 1) / dimensions;
            var weight = MathF.Max(SquaredReach - away.LengthSquared(), 0);
            if (weight > 0)
                sum += MathF.Pow(weight, 4) * Vector3.Dot((SlopeAt(corner) * axes).Direction, away);
        }

        return sum;
    }

    private Vector3 SlopeAt(Vector3 corner)
    {
        var hash = Stir(Stir(Stir((uint)seed + (uint)(int)corner.X) + (uint)(int)corner.Y) + (uint)(int)corner.Z);
        // A byte less 127.5 is never zero, so the slope always has a direction.
        return new Vector3((byte)hash, (byte)(hash >> 8), (byte)(hash >> 16)) - new Vector3(byte.MaxValue / 2f);
    }

    private static uint Stir(uint value)
    {
        value = (value ^ value >> 15) * 0x9E3779B1 + 0x7F4A7C15;
        return value ^ value >> 13;
    }
}
