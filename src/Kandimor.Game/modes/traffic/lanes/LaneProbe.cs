namespace Vorlanix.Vehicles;

/// <summary>Looks along a lane for other vehicles, with a box of about a car's height.</summary>
public sealed class LaneProbe(SceneObject vehicle)
{
    public static readonly Vector2 BOX_CAST_SIZE = new(1, 2);

    private readonly List<Hit> _hits = [];

    /// <summary>Drops the hits on scenery and on any body of the vehicle itself, its wheels included.</summary>
    public static List<Hit> KeepOthers(List<Hit> hits, SceneObject vehicle)
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Body is not { } body || body.Object.IsWithin(vehicle))
                hits.RemoveAt(i);
        }
        return hits;
    }

    /// <summary>The middle of a vehicle's nose, or a point ahead of it, in the world.</summary>
    public static Vector3 Front(SceneObject body, Bounds bounds, float ahead = 0) =>
        body.PointToWorld(new Vector3(bounds.Max.X + ahead, bounds.Center.Y, 0));

    /// <summary>The nearest first; the list is reused by the next cast.</summary>
    public List<Hit> Cast(Vector2 origin, Vector2 direction, float distance, int layer)
    {
        PhysicsQuery.SweepBox(origin, BOX_CAST_SIZE, angle: 0, direction, distance, Layers.Mask(layer), _hits);
        return KeepOthers(_hits, vehicle);
    }
}
