namespace Kandimor.Host.Numerics;

/// <summary>A cubic Hermite curve through keys in order of time. Beyond its ends it holds their values.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = Eased(points);
        for (var i = 0; i < curve._keys.Count; i++)
            curve._keys[i] = curve._keys[i] with { InSlope = curve.Slope(i - 1, i), OutSlope = curve.Slope(i, i + 1) };
        return curve;
    }

    /// <summary>A flowing line through the points.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = Eased(points);
        for (var i = 0; i < curve._keys.Count; i++)
            curve.SmoothSlopes(i);
        return curve;
    }

    /// <summary>A line that comes to rest at every point.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
            curve.Add(new CurveKey(time, value));
        return curve;
    }

    public static Curve Constant(float value) => Eased((0, value), (1, value));

    /// <summary>Inserts the key and returns its index, or -1 when there already is a key at that time.</summary>
    public int Add(CurveKey key)
    {
        var index = CountUpTo(key.Time);
        if (index > 0 && _keys[index - 1].Time == key.Time)
            return -1;

        _keys.Insert(index, key);
        return index;
    }

    public void RemoveAt(int index) => _keys.RemoveAt(index);

    public void Clear() => _keys.Clear();

    /// <summary>Gives a key the slope of the line between its neighbours.</summary>
    public void SmoothSlopes(int index)
    {
        var slope = Slope(index - 1, index + 1);
        _keys[index] = _keys[index] with { InSlope = slope, OutSlope = slope };
    }

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;

        var next = CountUpTo(time);
        if (next == 0)
            return _keys[0].Value;
        return next == _keys.Count ? _keys[^1].Value : Hermite(_keys[next - 1], _keys[next], time);
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private float Slope(int fromIndex, int toIndex)
    {
        var from = _keys[Math.Max(fromIndex, 0)];
        var to = _keys[Math.Min(toIndex, _keys.Count - 1)];
        return from.Time == to.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
    }

    private int CountUpTo(float time)
    {
        var (low, high) = (0, _keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
