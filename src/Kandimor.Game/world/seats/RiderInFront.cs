namespace Vorlanix.Kandimor.Vehicles;

/// <summary>For a vehicle that is sat on rather than in: draws whoever was seated in its interior over its body.</summary>
public sealed class RiderInFront : Component
{
    /// <summary>A sorting layer above the body's; it counts only within the vehicle's own sort group.</summary>
    internal string _layer = "";

    protected override void OnEndOfFrame()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Find<SortGroup>() is { } rider && rider.SortingLayer == PassangerManager.InteriorLayer)
                rider.SortingLayer = _layer;
        }
    }
}
