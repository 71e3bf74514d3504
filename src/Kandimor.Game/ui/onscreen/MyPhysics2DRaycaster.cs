namespace Vorlanix.UI.InputSystem;

/// <summary>On a camera, lets pointers reach the 2D colliders in its view.</summary>
public sealed class MyPhysics2DRaycaster : WorldPicker
{
    public int eventMask = Layers.All;

    /// <summary>How many of the nearest hits count; 0 for all.</summary>
    public int maxRayIntersections;

    private readonly List<Hit> m_Hits = [];
    private readonly List<Result> _results = [];

    /// <summary>Appends what lies under a window pixel.</summary>
    public void Raycast(Vector2 screenPosition, List<Result> results)
    {
        if (Find<SceneCamera>() is not { } camera || !camera.PixelRect.Contains(screenPosition))
            return;

        var (origin, direction) = camera.ScreenRay(screenPosition);
        PhysicsQuery.Pick(origin, direction, camera.Far, eventMask & camera.CullingMask, m_Hits);
        var count = maxRayIntersections == 0 ? m_Hits.Count : Math.Min(m_Hits.Count, maxRayIntersections);
        for (var i = 0; i < count; i++)
            results.Add(ResultOf(m_Hits[i], screenPosition, results.Count));
    }

    public override SceneObject? Pick(Vector2 position)
    {
        _results.Clear();
        Raycast(position, _results);
        return _results.Count == 0
            ? null
            : _results.MaxBy(static hit => (hit.SortingLayer, hit.SortingOrder, -hit.Distance)).Target;
    }

    private Result ResultOf(Hit hit, Vector2 screenPosition, int index)
    {
        var sprite = hit.Collider.Find<SpriteRenderer>();
        var distance = Vector3.Distance(Object.Position, hit.Point.WithZ(0));
        var layer = DrawLayers.RankOf(sprite?.SortingLayer ?? DrawLayers.Default);
        return new Result(
            hit.Collider.Object, this, distance, hit.Point, hit.Normal, screenPosition, index, layer, sprite?.SortingOrder ?? 0);
    }

    /// <summary>One collider under the pointer; the sorting layer is a rank, higher in front.</summary>
    public readonly record struct Result(
        SceneObject Target,
        MyPhysics2DRaycaster Raycaster,
        float Distance,
        Vector2 WorldPoint,
        Vector2 WorldNormal,
        Vector2 ScreenPosition,
        int Index,
        int SortingLayer,
        int SortingOrder);
}
