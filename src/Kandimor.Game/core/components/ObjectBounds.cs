/*
 * Merges the boxes of the renderers and colliders that carry no IgnoreBounds, and stores the
 * result until UpdateBounds is called again.
 */
namespace Vorlanix.Utils;

/// <summary>Keeps the box around its object's renderers and colliders, centred relative to the object's position.</summary>
public sealed class ObjectBounds : Component, IDebugDrawing
{
    internal Bounds _bounds;

    public Bounds Bounds => _bounds;

    public void UpdateBounds()
    {
        var boxes = FindAllBelow<Renderer>().Where(Counts).Select(renderer => renderer.Bounds)
            .Concat(FindAllBelow<Collider>().Where(Counts).Select(collider => collider.Bounds));
        // The seed is a point at the object's position, so the box always includes it. An object
        // at x 5 with a part spanning 6..8 gets 5..8, stored with centre 1.5.
        var world = boxes.Aggregate(new Bounds(Object.Position, Vector3.Zero), (all, box) => all.Including(box));
        _bounds = world with { Center = world.Center - Object.Position };
    }

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Blue;
        lines.Box(_bounds with { Center = Object.Position + _bounds.Center });
    }

    private static bool Counts(Component part) => part.Find<IgnoreBounds>() is null;
}
