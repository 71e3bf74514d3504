namespace Game.Others;

/// <summary>
/// Moves a float or a vector to each new target in the time that passed since the target before. Targets may also come
/// as an optional float or as any value holding one of those.
/// </summary>
public sealed class SmoothSync
{
    private const string InvalidValue = "Invalid value format.";

    private float? _lastConfigurationTime;

    /// <summary>Steps the value with the type that the last <see cref="Configure{T}"/> was given.</summary>
    private Action<SmoothSync>? _step;

    public delegate T GetCurrent<out T>();

    public Delegate? getCurrentValue { get; set; }

    public object? targetValue { get; set; }

    public Delegate? onApplyValue { get; set; }

    /// <summary>Units a second; at 0 the target is applied at once.</summary>
    public float speed { get; set; }

    /// <summary>Floats are degrees, and turn the shorter way.</summary>
    public bool useLerpAngle { get; set; }

    /// <summary>Sets the next target. The first one is applied at once.</summary>
    public void Configure<T>(GetCurrent<T> getCurrentValue, T targetValue, Action<T> onApplyValue, bool useLerpAngle = false)
    {
        (this.getCurrentValue, this.targetValue) = (getCurrentValue, targetValue);
        (this.onApplyValue, this.useLerpAngle) = (onApplyValue, useLerpAngle);
        _step = Stepper<T>.Step;

        if (_lastConfigurationTime is not { } previous)
        {
            speed = 0;
            onApplyValue(targetValue);
        }
        else if (Distance(getCurrentValue(), targetValue) is { } distance)
        {
            var needed = distance / (Clock.Now - previous);
            speed = float.IsNaN(needed) ? 0 : needed;
        }
        else
        {
            Log.Error(InvalidValue);
        }

        _lastConfigurationTime = Clock.Now;
    }

    /// <summary>Moves on by one physics step.</summary>
    public void Update() => _step?.Invoke(this);

    /// <summary>Depth does not count. Null for values that cannot be smoothed.</summary>
    private static float? Distance<T>(T from, T to) => (from, to) switch
    {
        (float a, float b) => MathF.Abs(b - a),
        (Vector2 a, Vector2 b) => Vector2.Distance(a, b),
        (Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY),
        _ => null,
    };

    private void Step<T>()
    {
        var (apply, target) = ((Action<T>)onApplyValue!, (T)targetValue!);
        if (speed == 0)
        {
            apply(target);
            return;
        }

        var current = ((GetCurrent<T>)getCurrentValue!)();
        if (Distance(current, target) is not { } distance)
        {
            Log.Error(InvalidValue);
            return;
        }

        apply(Blend(current, target, Maths.Clamp01(Clock.Step / (distance / speed))));
    }

    /// <summary>
    /// The value <paramref name="t"/> of the way to the target. Only called for the pairs that have a distance, so the
    /// casts back to <typeparamref name="T"/> box nothing when it is a float or a vector.
    /// </summary>
    private T Blend<T>(T current, T target, float t) => (current, target) switch
    {
        (float a, float b) when useLerpAngle => (T)(object)Maths.LerpAngle(a, b, t),
        (float a, float b) => (T)(object)Maths.Lerp(a, b, t),
        (Vector2 a, Vector2 b) => (T)(object)Maths.Lerp(a, b, t),
        (Vector3 a, Vector3 b) => (T)(object)Maths.Lerp(a, b, t),
        _ => target,
    };

    /// <summary>One cached step for each target type.</summary>
    private static class Stepper<T>
    {
        public static readonly Action<SmoothSync> Step = smoother => smoother.Step<T>();
    }
}
