namespace Kandimor.Host;

/// <summary>The game's clocks, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = (float)ExactStep;

    private const double ExactStep = 0.02;

    /// <summary>A stall longer than this slows the game down instead of making it catch up.</summary>
    private const float LongestFrame = 1f / 3f;

    /// <summary>Absorbs the rounding of frame times that add up to a whole step.</summary>
    private const double StepTolerance = 1e-6;

    private static double _frameTime;
    private static double _unscaledTime;
    private static long _steps;
    private static float _frameDelta;

    /// <summary>How fast scaled time runs; at 0 frames go on but physics stands still.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>Scaled time since the start; inside a physics step, the time of that step.</summary>
    public static float Now => (float)ExactNow;

    public static double ExactNow => InPhysicsStep ? _steps * ExactStep : _frameTime;

    /// <summary>The scaled length of this frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => InPhysicsStep ? Step : _frameDelta;

    public static float UnscaledNow => (float)_unscaledTime;

    public static double ExactUnscaledNow => _unscaledTime;

    public static float UnscaledDelta { get; private set; }

    /// <summary>How far this frame lies between the latest physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(_frameTime / ExactStep - _steps));

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        _unscaledTime += elapsed;
        _frameDelta = MathF.Min(elapsed, LongestFrame) * Scale;
        _frameTime += _frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or returns to frame time when there is none.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = (_steps + 1) * ExactStep <= _frameTime + StepTolerance;
        if (InPhysicsStep)
            _steps++;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        _frameTime = _unscaledTime = _steps = Frame = 0;
        _frameDelta = UnscaledDelta = 0;
        InPhysicsStep = false;
        Scale = 1;
    }
}
