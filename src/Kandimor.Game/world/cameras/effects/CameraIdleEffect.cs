namespace Game.Cameras;

/// <summary>A slow drift with a fine shake around the parent's position, for a camera at rest.</summary>
public sealed class CameraIdleEffect : Component
{
    private const int PointsPerCurve = 3;

    internal float maxMove = 0.2f;

    /// <summary>Seconds that one stretch of the drift takes.</summary>
    internal float smothness = 0.5f;

    internal float shakeForce = 0.1f;

    /// <summary>Seconds that one stretch of the shake takes.</summary>
    internal float shakeFrequency = 0.1f;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> shakePoints = [];
    private float startTime;
    private float shakeUpdateTime;

    protected override void OnStart()
    {
        Refill(points, maxMove);
        Refill(shakePoints, shakeForce);
    }

    protected override void OnFrame() => Object.LocalPosition =
        Wander(points, maxMove, smothness, ref startTime) + Wander(shakePoints, shakeForce, shakeFrequency, ref shakeUpdateTime);

    /// <summary>Each stretch curves from one midpoint of the points to the next, so that they join smoothly.</summary>
    private static Vector3 Wander(List<Vector3> path, float range, float duration, ref float stretchStart)
    {
        if (Clock.Now > stretchStart + duration)
        {
            path.RemoveAt(0);
            Refill(path, range);
            stretchStart = Clock.Now;
        }

        var t = (Clock.Now - stretchStart) / duration;
        var (from, bend, to) = ((path[0] + path[1]) / 2, path[1], (path[1] + path[2]) / 2);
        return Maths.Lerp(Maths.Lerp(from, bend, t), Maths.Lerp(bend, to, t), t);
    }

    private static void Refill(List<Vector3> path, float range)
    {
        var random = Rng.Shared;
        while (path.Count < PointsPerCurve)
            path.Add(new Vector3(random.Range(-range, range), random.Range(-range, range), random.Range(-range, range)));
    }
}
