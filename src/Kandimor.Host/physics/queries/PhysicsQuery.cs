namespace Kandimor.Host.Physics;

/// <summary>
/// Asks the world what lies where, triggers included, among the layers of a mask. Each query empties the list it is given,
/// fills it with one entry for each collider, hits nearest first, and returns it.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>What an unlimited distance comes to, in metres: farther than any world is wide.</summary>
    private const float LongestReach = 10_000;

    private static readonly List<Hit> Scratch = [];

    /// <summary>A ray passes through whatever it starts inside.</summary>
    public static List<Hit> Ray(Vector2 origin, Vector2 direction, float distance, int mask, List<Hit> hits)
    {
        var travel = direction.Direction * MathF.Min(distance, LongestReach);
        var candidates = Candidates.Around(origin, Vector2.Zero, travel, mask);
        hits.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate.MeetRay(origin, travel) is { } hit && !hit.Collider.Contains(origin))
                Insert(hits, hit);
        }

        return hits;
    }

    public static Hit? FirstOnRay(Vector2 origin, Vector2 direction, float distance, int mask) =>
        Ray(origin, direction, distance, mask, Scratch) is [var first, ..] ? first : null;

    /// <summary>Moves a box, turned by an angle in degrees; what it overlaps from the start is hit at distance 0.</summary>
    public static List<Hit> SweepBox(
        Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, int mask, List<Hit> hits)
    {
        var probe = Probe.Box(center, size, angle);
        var travel = direction.Direction * MathF.Min(distance, LongestReach);
        hits.Clear();
        foreach (var candidate in Candidates.Around(center, new Vector2(probe.Reach), travel, mask))
        {
            if (candidate.MeetProbe(probe, travel) is { } hit)
                Insert(hits, hit);
        }

        return hits;
    }

    public static List<Collider> InBox(Vector2 center, Vector2 size, float angle, int mask, List<Collider> found) =>
        Overlapping(Probe.Box(center, size, angle), mask, found);

    public static List<Collider> InCircle(Vector2 center, float radius, int mask, List<Collider> found) =>
        Overlapping(Probe.Circle(center, radius), mask, found);

    /// <summary>The colliders that a pointer's ray passes through, each lying flat at its object's depth.</summary>
    public static List<Hit> Pick(Vector3 origin, Vector3 direction, float distance, int mask, List<Hit> hits)
    {
        PhysicsWorld.CatchUp();
        direction = direction.Direction;
        hits.Clear();
        for (var i = 0; i < PhysicsWorld.LiveColliders.Count; i++)
        {
            var collider = PhysicsWorld.LiveColliders[i];
            var along = (collider.Object.Position.Z - origin.Z) / direction.Z;
            var point = (origin + direction * along).XY;
            if (along >= 0f && along <= distance && Candidates.Qualifies(collider, mask) && collider.Contains(point))
                Insert(hits, new Hit(collider, point, Vector2.Zero, along));
        }

        return hits;
    }

    private static List<Collider> Overlapping(Probe probe, int mask, List<Collider> found)
    {
        found.Clear();
        foreach (var candidate in Candidates.Around(probe.Center, new Vector2(probe.Reach), Vector2.Zero, mask))
        {
            if (!found.Contains(candidate.Collider) && candidate.Overlaps(probe))
                found.Add(candidate.Collider);
        }

        return found;
    }

    /// <summary>Keeps the list in order of distance, with only the nearest hit of each collider.</summary>
    private static void Insert(List<Hit> hits, Hit hit)
    {
        var place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider)
                return;
        }

        hits.Insert(place, hit);
        for (var i = hits.Count - 1; i > place; i--)
        {
            if (hits[i].Collider == hit.Collider)
                hits.RemoveAt(i);
        }
    }
}
