namespace Kandimor.Host.Physics;

/// <summary>Rays and sweeps through the 3D world. They pass triggers, and take a round shape for the box around it.</summary>
public static class SolidQuery
{
    /// <summary>The nearest solid along a ray, other than one it starts in.</summary>
    public static SolidHit? Ray(Vector3 origin, Vector3 direction, float length, int layers = Layers.All)
    {
        direction = direction.Direction;
        SolidHit? nearest = null;
        foreach (var solid in SolidWorld.Solids)
        {
            if (IsFound(solid, layers) && solid.Block.Entry(origin, direction, nearest?.Distance ?? length) is > 0 and var entry)
                nearest = new SolidHit(solid, origin + direction * entry, entry);
        }

        return nearest;
    }

    /// <summary>Replaces the hits with everything a moving sphere meets, nearest first.</summary>
    public static void SweepSphere(
        Vector3 origin, float radius, Vector3 direction, float length, List<SolidHit> hits, int layers = Layers.All) =>
        Sweep(origin, (Vector3.Zero, radius), direction.Direction, length, hits, layers);

    /// <summary>Replaces the hits with everything a moving, unturned box of the given half size meets, nearest first.</summary>
    public static void SweepBox(
        Vector3 origin, Vector3 extents, Vector3 direction, float length, List<SolidHit> hits, int layers = Layers.All) =>
        Sweep(origin, (extents, 0), direction.Direction, length, hits, layers);

    private static void Sweep(
        Vector3 origin, (Vector3 Extents, float Radius) shape, Vector3 direction, float length, List<SolidHit> hits, int layers)
    {
        hits.Clear();
        foreach (var solid in SolidWorld.Solids)
        {
            if (IsFound(solid, layers)
                && solid.Block.Grown(shape.Extents).Grown(shape.Radius).Entry(origin, direction, length) is { } entry)
            {
                hits.Add(new SolidHit(solid, origin + direction * entry, entry));
            }
        }

        hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }

    private static bool IsFound(Solid solid, int layers) =>
        !solid.IsTrigger && solid.IsAlive() && Layers.Contains(layers, solid.Object.Layer);
}
