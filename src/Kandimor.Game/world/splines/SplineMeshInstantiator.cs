/*
 * Rebuilds a row of template copies whenever the spline changes or UpdateInstances is called. The
 * first mesh found in the template sets the segment length, and Bend gives each copy new meshes
 * whose vertices follow the curve, leaving the template's own meshes as they are.
 */
namespace Game.Scenes;

/// <summary>Bends copies of a template's meshes along a spline, end to end. The meshes run from x 0 along +x.</summary>
public sealed class SplineMeshInstantiator : SplineConsumer
{
    internal Template? _basePrefab;

    public void UpdateInstances()
    {
        // Cleared before the checks, so a failed rebuild leaves no old segments behind.
        Object.DestroyChildren();
        if (spline is null || _basePrefab?.Root.FindBelow<MeshRenderer>()?.Mesh is not { } measured)
        {
            Log.Error($"{Object.Name} needs a spline, and a template that has a child with a mesh.");
            return;
        }

        var segmentLength = measured.Bounds.Size.X;
        if (segmentLength <= 0)
        {
            Log.Error("Source mesh has a length of zero. Cannot create segments.");
            return;
        }

        // Rounded up, and never below one: a spline of 25 with segments of 10 gets three copies,
        // and whatever the third has beyond 25 is held at the curve's end.
        for (var segment = 0; segment < Math.Max(Maths.CeilingToInt(spline.Length / segmentLength), 1); segment++)
        {
            // The bent vertices already carry their place along the curve, so the copy itself
            // stays at zero position and rotation.
            var copy = _basePrefab.Clone().Named($"{_basePrefab.Root.Name}_Segment_{segment}").At(Vector3.Zero).Rotated(0, 0, 0);
            foreach (var renderer in copy.FindAllBelow<MeshRenderer>())
                renderer.Mesh = renderer.Mesh is { } source ? Bend(source, spline, segment, segmentLength) : null;
            copy.SetParent(Object, keepWorldPose: false);
        }
    }

    protected override void Rebuild() => UpdateInstances();

    private static Mesh Bend(Mesh source, SimpleSpline curve, int segment, float segmentLength)
    {
        var bent = new Mesh
        {
            AssetName = $"SplineSegment_{segment}",
            Triangles = [.. source.Triangles],
            Uvs = [.. source.Uvs],
            Colors = [.. source.Colors],
        };
        foreach (var (index, vertex) in source.Vertices.Index())
        {
            // Turns distance into the curve's parameter: x 4 in segment 2, with segments of 10 on
            // a curve of 100, gives 24 / 100 = 0.24.
            var t = Maths.InverseLerp(0, curve.Length, segment * segmentLength + vertex.X);
            var (along, sideways) = (curve.GetTangent(t), curve.GetNormal(t));
            // For a curve along +x, sideways is +z and this product is +y, so an unbent mesh keeps
            // its axes.
            var up = Vector3.Cross(sideways, along);
            bent.Vertices.Add(curve.GetPosition(t) + vertex.Y * up + vertex.Z * sideways);
            if (index < source.Normals.Count && source.Normals[index] is var normal)
                bent.Normals.Add((normal.X * along + normal.Y * up + normal.Z * sideways).Direction);
        }

        return bent;
    }
}
