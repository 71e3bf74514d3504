namespace Kandimor.Host.Rendering;

/// <summary>The baked light between the probes of all enabled groups, as they stood at the last rebuild.</summary>
public static class ProbeField
{
    private const float Softening = 1e-4f;

    private static readonly List<ProbeGroup> Groups = [];

    private static (Vector3 Position, Color Color)[] _probes = [];

    /// <summary>Raised when groups have come, gone or been baked.</summary>
    public static event Action? Outdated;

    public static event Action? Rebuilt;

    /// <summary>Gathers the probes at the start of the next frame, so that many changes cost one rebuild.</summary>
    public static void BeginRebuild() => MainThread.Post(static () =>
    {
        _probes = [.. Groups.SelectMany(group => group.Points.Select(group.Object.PointToWorld).Zip(group.Colors))];
        Rebuilt?.Invoke();
    });

    /// <summary>Near probes count most; without any it is the ambient light.</summary>
    public static Color LightAt(Vector3 point)
    {
        var (sum, total) = (Color.Clear, 0f);
        foreach (var (position, color) in _probes)
        {
            var weight = 1 / MathF.Pow(Vector3.DistanceSquared(position, point) + Softening, 2);
            (sum, total) = (sum + color * weight, total + weight);
        }

        return (total > 0 ? sum * (1 / total) : Lighting.Ambient).WithAlpha(1);
    }

    internal static void Add(ProbeGroup group)
    {
        Groups.Add(group);
        Outdated?.Invoke();
    }

    internal static void Remove(ProbeGroup group)
    {
        Groups.Remove(group);
        Outdated?.Invoke();
    }

    internal static void Bake(Func<Vector3, Color> lightAt)
    {
        foreach (var group in Groups)
            group.Colors = Array.ConvertAll(group.Points, point => lightAt(group.Object.PointToWorld(point)));
        Outdated?.Invoke();
    }
}
