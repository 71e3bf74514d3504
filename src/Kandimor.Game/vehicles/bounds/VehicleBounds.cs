using Vorlanix.Utils;

namespace Vorlanix.Vehicles;

/// <summary>The size of a vehicle, measured once when its template is made.</summary>
public sealed class VehicleBounds : Component
{
    /// <summary>Its centre is relative to the object's position.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>Measures the renderers and colliders of the object and of its active descendants.</summary>
    public void UpdateBounds()
    {
        var box = Object.FindAllBelow<Renderer>().Where(IsMeasured).Select(renderer => renderer.Bounds)
            .Concat(Object.FindAllBelow<Collider>().Where(IsMeasured).Select(collider => collider.Bounds))
            .Aggregate(new Bounds(Object.Position, Vector3.Zero), (grown, part) => grown.Including(part));
        Bounds = box with { Center = box.Center - Object.Position };
    }

    private static bool IsMeasured(Component part) => part.Find<IgnoreBounds>() is null;
}
