/*
 * Collects solids in one mesh and computes their shading once, as vertex colours. Drum, HalfTube
 * and Block append to the same Mesh and return the builder, so calls can be chained. All of them
 * end in Face, which adds the corners, has Lit colour them, and joins them into triangles. Normals
 * serve only to compute those colours and are not stored, so the painted light turns along with
 * the part.
 */
namespace Kandimor.Content.Scenes;

/// <summary>Builds a mesh out of simple solids, with the light painted into its vertices.</summary>
internal sealed class MetalMesh(string name)
{
    /// <summary>
    /// Applies to any angle: a full drum gets steps of 30 degrees, a half one steps of 15.
    /// </summary>
    private const int Segments = 12;
    private const float Ambient = 0.42f;
    private const float Gloss = 0.45f;
    private const float GlossSharpness = 10;

    /// <summary>How far the normals of a flat end lean outward, so that it catches some light.</summary>
    private const float Dome = 0.3f;

    /// <summary>Turns a solid that points along z to point along y.</summary>
    public static readonly Quaternion AlongY = Rotations.About(Vector3.UnitX, -90);

    /// <summary>
    /// Must have length 1, so that its product with a unit normal stays between -1 and 1.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(0.35f, -0.8f, 0.5f));

    public Mesh Mesh { get; } = new() { AssetName = name };

    /// <summary>A closed cylinder, or a slice of one, between two heights on the z axis; then turned, then moved.</summary>
    public MetalMesh Drum(
        Color color, float radius, float from, float to, Quaternion? turn = null, Vector3 at = default, float startDegrees = 0,
        float degrees = 360)
    {
        // The left matrix acts first, so the offset is not turned. With AlongY and an offset of
        // -z, the drum ends up at -z; in the reverse order it would land at -y.
        var pose = Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(at);
        foreach (var (a, b) in Spokes(startDegrees, degrees))
        {
            Side(color, pose, a, b, radius, from, to);
            foreach (var (z, normal) in (ReadOnlySpan<(float, Vector3)>)[(from, -Vector3.UnitZ), (to, Vector3.UnitZ)])
            {
                var centre = Vector3.UnitZ * z;
                // A wedge of the end face. The normal is straight at the centre and leans outward
                // at the rim, which gives the flat disc a gradient.
                Face(color, pose,
                    (centre, normal), (centre + a * radius, normal + a * Dome), (centre + b * radius, normal + b * Dome));
            }
        }

        return this;
    }

    /// <summary>The half of a tube on the side of +y, seen from within.</summary>
    public MetalMesh HalfTube(Color color, float radius, float from, float to)
    {
        // The spokes cover the side of -y, and the negative radius mirrors the points to +y while
        // the normals stay. The spoke (0, -1) gives a point at +y whose normal faces the axis.
        foreach (var (a, b) in Spokes(180, 180))
            Side(color, Matrix4x4.Identity, a, b, -radius, from, to);
        return this;
    }

    public MetalMesh Block(Color color, Vector3 centre, Vector3 size)
    {
        // The corners below lie at -1 and 1, hence half the size. Scaling also stretches the
        // normals, but Lit uses only their direction.
        var pose = Matrix4x4.CreateScale(size / 2) * Matrix4x4.CreateTranslation(centre);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Rotating the components yields the other two axes: for x, u is y and v is z.
            var (u, v) = (new Vector3(axis.Z, axis.X, axis.Y), new Vector3(axis.Y, axis.Z, axis.X));
            foreach (var n in (Vector3[])[axis, -axis])
                Face(color, pose, (n - u - v, n), (n + u - v, n), (n + u + v, n), (n - u + v, n));
        }

        return this;
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Spokes(float start, float degrees)
    {
        Vector3 Spoke(int i) => Vector2.UnitX.RotatedBy(start + degrees * i / Segments).WithZ(0);
        return Enumerable.Range(0, Segments).Select(i => (Spoke(i), Spoke(i + 1)));
    }

    /// <summary>
    /// Takes the absolute value, so a face is lit alike from either side. A normal at right angles
    /// to the light keeps 42% of the colour; one along it keeps all and is then blended 45% towards
    /// white. The alpha is restored last, since blending with white would change it.
    /// </summary>
    private static Color Lit(Color color, Vector3 normal)
    {
        var facing = Math.Abs(Vector3.Dot(normal.Direction, ToLight));
        var shaded = color * Maths.Lerp(Ambient, 1, facing);
        return Color.Lerp(shaded, Color.White, Gloss * MathF.Pow(facing, GlossSharpness)).WithAlpha(color.A);
    }

    /// <summary>
    /// The normals follow the spokes instead of the flat facet, so neighbouring facets have the
    /// same colour along their common edge and the side looks round.
    /// </summary>
    private void Side(Color color, in Matrix4x4 pose, Vector3 a, Vector3 b, float radius, float from, float to)
    {
        var (low, high) = (Vector3.UnitZ * from, Vector3.UnitZ * to);
        Face(color, pose, (low + a * radius, a), (low + b * radius, b), (high + b * radius, b), (high + a * radius, a));
    }

    /// <summary>
    /// Gives each face its own vertices, so that two faces can differ in colour at a shared corner.
    /// Vertices and Colors must grow together, one entry per corner.
    /// </summary>
    private void Face(Color color, in Matrix4x4 pose, params ReadOnlySpan<(Vector3 Point, Vector3 Normal)> corners)
    {
        var first = Mesh.Vertices.Count;
        foreach (var (point, normal) in corners)
        {
            Mesh.Vertices.Add(Vector3.Transform(point, pose));
            Mesh.Colors.Add(Lit(color, Vector3.TransformNormal(normal, pose)).ToBytes());
        }

        // A fan around the first corner, which needs convex corners listed in order: four of them
        // give the triangles 0, 1, 2 and 0, 2, 3.
        for (var i = 2; i < corners.Length; i++)
            Mesh.Triangles.AddRange(first, first + i - 1, first + i);
    }
}
