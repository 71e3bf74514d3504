namespace Game.Others;

/// <summary>Moves a float or a vector to each new target in the time that passed since the target before.</summary>
public sealed class SmoothSync
{
    private const string InvalidValue = "Invalid value format.";

    private float? _lastConfigurationTime;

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

        if (_lastConfigurationTime is not { } previous)
        {
            speed = 0;
            onApplyValue(targetValue);
        }
        else if (Distance(getCurrentValue(), targetValue) / (Clock.Now - previous) is { } needed)
        {
            speed = float.IsNaN(needed) ? 0 : needed;
        }

        _lastConfigurationTime = Clock.Now;
    }

    /// <summary>Moves on by one physics step.</summary>
    public void Update()
    {
        switch (targetValue)
        {
            case null: break;
            case float angle when useLerpAngle: Step(angle, Maths.LerpAngle); break;
            case float number: Step(number, Maths.Lerp); break;
            case Vector2 point: Step(point, Maths.Lerp); break;
            case Vector3 point: Step(point, Maths.Lerp); break;
            default: Log.Error(InvalidValue); break;
        }
    }

    /// <summary>Depth does not count. Null for a type that cannot be smoothed.</summary>
    private static float? Distance<T>(T from, T to)
    {
        switch (from, to)
        {
            case (float a, float b): return MathF.Abs(b - a);
            case (Vector2 a, Vector2 b): return Vector2.Distance(a, b);
            case (Vector3 a, Vector3 b): return Vector2.Distance(a.XY, b.XY);
            default:
                Log.Error(InvalidValue);
                return null;
        }
    }

    private void Step<T>(T target, Func<T, T, float, T> blend)
    {
        var apply = (Action<T>)onApplyValue!;
        if (speed == 0)
        {
            apply(target);
            return;
        }

        var current = ((GetCurrent<T>)getCurrentValue!)();
        var timeLeft = Distance(current, target).GetValueOrDefault() / speed;
        apply(blend(current, target, Maths.Clamp01(Clock.Step / timeLeft)));
    }
}
