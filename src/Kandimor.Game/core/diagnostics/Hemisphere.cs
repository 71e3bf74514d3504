namespace Game.Tests;

/// <summary>A half sphere of radius 1 that bulges along z, each vertex coloured by its normal.</summary>
public static class Hemisphere
{
    /// <summary>A direction as a normal map holds it.</summary>
    public static ColorBytes ColorOf(Vector3 normal) =>
        new Color((normal.X + 1) / 2, (normal.Y + 1) / 2, (normal.Z + 1) / 2).ToBytes();

    /// <param name="blendStart">The fraction of the rings from which their radii turn from evenly spaced to sinusoidal.</param>
    public static Mesh Build(int rings, int segments, float blendStart)
    {
        var mesh = new Mesh { AssetName = nameof(Hemisphere) };
        for (var ring = 0; ring <= rings; ring++)
        {
            var outward = (float)ring / rings;
            var radius = Maths.Lerp(outward, MathF.Sin(outward * MathF.PI / 2), Maths.InverseLerp(blendStart, 1, outward));
            AddRing(mesh, radius, segments);
            if (ring > 0)
                JoinToRingBefore(mesh, ring * segments, segments);
        }

        return mesh;
    }

    /// <summary>The normal above a point of the unit disc.</summary>
    public static Vector3 NormalAt(Vector2 point) => point.WithZ(MathF.Sqrt(Math.Max(0, 1 - point.LengthSquared())));

    private static void AddRing(Mesh mesh, float radius, int segments)
    {
        for (var segment = 0; segment < segments; segment++)
        {
            var normal = NormalAt(new Vector2(radius, 0).RotatedBy(360f * segment / segments));
            mesh.Vertices.Add(normal);
            mesh.Normals.Add(normal);
            mesh.Colors.Add(ColorOf(normal));
        }
    }

    private static void JoinToRingBefore(Mesh mesh, int firstVertex, int segments)
    {
        for (var segment = 0; segment < segments; segment++)
        {
            var (outer, nextOuter) = (firstVertex + segment, firstVertex + (segment + 1) % segments);
            mesh.Triangles.AddRange(outer, nextOuter, outer - segments, nextOuter, nextOuter - segments, outer - segments);
        }
    }
}
