/*
 * Spreads random heights along the line from startPoint to endPoint, smooths them, matches the two
 * ends and gives the result to the target spline, which then has its listeners rebuilt.
 */
namespace Game.Scenes;

/// <summary>Fills a spline with a random, smoothed height profile that ends as it begins.</summary>
public sealed class SplineControlPointGenerator : Component
{
    internal SimpleSpline? targetSpline;
    internal Vector3 startPoint;
    internal Vector3 endPoint = new(1000, 0, 0);
    internal float stepLength = 1;
    internal float minAltitude;
    internal float maxAltitude = 5;
    internal float smoothFactor = 0.5f;

    /// <summary>Set it for ground that every player must see alike.</summary>
    internal int? seed;

    public void GenerateControlPoints()
    {
        if (targetSpline is null)
        {
            Log.Error("Assign targetSpline before generating.");
            return;
        }

        // A line of 1000 with steps of 1 gives 1000 points; as index is divided by count, the last
        // lies at 999, one step short of endPoint.
        var count = Math.Max(Maths.CeilingToInt(Vector3.Distance(startPoint, endPoint) / stepLength), SimpleSpline.FewestPoints);
        var points = SeamlessHeights(count)
            .Select((height, index) => Maths.Lerp(startPoint, endPoint, (float)index / count) + Vector3.UnitY * height);
        targetSpline.UpdateControlPoints([.. points]);
        Log.Info($"Generated {count} seamless control points on spline '{targetSpline.Object.Name}'.");
    }

    private float[] SeamlessHeights(int count)
    {
        // A fixed seed starts a new generator on each call, so the same settings repeat the same
        // heights.
        var random = seed is { } fixedSeed ? new Rng(fixedSeed) : Rng.Shared;
        var rough = Enumerable.Range(0, count).Select(_ => random.Range(minAltitude, maxAltitude)).ToArray();
        var heights = rough
            .Select((height, index) =>
                Maths.Lerp(height, (rough[(index + count - 1) % count] + rough[(index + 1) % count]) / 2, smoothFactor))
            .ToArray();

        // The curve runs from the second point to the last but one. With 1000 points, heights 0, 1
        // and 2 repeat 997, 998 and 999, so both ends share height and slope.
        heights[1] = heights[^2];
        heights[2] = heights[^1];
        heights[0] = heights[^3];
        return heights;
    }
}
