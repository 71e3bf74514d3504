namespace Game.Vehicles;

/// <summary>How the rev limiter's cuts become a rhythm in the engine's sound.</summary>
public static class RevLimiterSound
{
    /// <summary>The rhythm is heard while the hold is above this.</summary>
    public const float AudibleHold = 0.5f;

    private const float ReleaseSeconds = 0.2f;
    private const float SlowestHalfPeriod = 0.12f;
    private const float FastestHalfPeriod = 0.05f;
    private const float WeakPower = 100;
    private const float StrongPower = 2000;

    /// <summary>What is left at the strong power of the way from the slowest rhythm to the fastest.</summary>
    private const float RestAtStrongPower = 0.01f;

    /// <summary>The hold one frame later: full during a cut, and then falling, so that the rhythm outlasts each cut.</summary>
    public static float NextHold(float hold, bool cutting) => cutting ? 1 : Maths.Lerp(hold, 0, Clock.Step / ReleaseSeconds);

    /// <summary>In seconds; a stronger engine stutters faster.</summary>
    public static float HalfPeriod(float power) => Maths.Lerp(
        SlowestHalfPeriod, FastestHalfPeriod, 1 - MathF.Pow(RestAtStrongPower, (power - WeakPower) / (StrongPower - WeakPower)));
}
