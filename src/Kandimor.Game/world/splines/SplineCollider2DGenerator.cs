/*
 * Samples the spline at even steps of t, converts the points into this object's space and makes
 * them the upper edge of a closed outline. It runs on request and whenever the assigned spline
 * changes.
 */
namespace Game.Scenes;

/// <summary>Shapes the outline collider on its object into a band of ground under a spline.</summary>
public sealed class SplineCollider2DGenerator : SplineConsumer
{
    private const float Thickness = 10;

    internal int sampleCount = 20;

    public void GenerateCollider()
    {
        if (spline is null)
        {
            Log.Error("Assign a SimpleSpline before generating collider.");
            return;
        }

        // At least two samples are taken, which keeps the division below valid; 20 samples give 19
        // steps and 40 outline points.
        var steps = Math.Max(2, sampleCount) - 1;
        var top = Enumerable.Range(0, steps + 1)
            .Select(index => Object.PointToLocal(spline.Object.PointToWorld(spline.GetPosition((float)index / steps))).XY)
            .ToList();
        // Reversed, so that the outline returns along the bottom without crossing itself.
        Vector2[] outline = [.. top, .. Enumerable.Reverse(top).Select(point => point - Vector2.UnitY * Thickness)];

        Object.FindOrAdd<OutlineCollider>().Points = outline;
        Log.Info($"Generated 2D collider with {outline.Length} points.");
    }

    protected override void Rebuild() => GenerateCollider();
}
