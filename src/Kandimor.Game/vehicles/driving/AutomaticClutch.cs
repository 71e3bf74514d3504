namespace Game.Vehicles;

/// <summary>A clutch that works itself: it closes as the engine revs up, or as the wheels turn it above idle.</summary>
public static class AutomaticClutch
{
    private const float BandAtClosedThrottle = 0.5f;
    private const float BandPerThrottle = 0.4f;
    private const float NarrowBand = 0.1f;
    private const float EndTolerance = 0.001f;

    /// <summary>How far above idle the clutch is fully closed, rpm; more throttle lets the engine rev higher first.</summary>
    public static float Band(float revRange, float throttle, bool narrow) =>
        (BandAtClosedThrottle + BandPerThrottle * throttle) * revRange * (narrow ? NarrowBand : 1f);

    /// <summary>Rises from 0 to 1 over the upper half of the band.</summary>
    public static float EngineTerm(float engineRpm, float idleRpm, float band) =>
        1f - Maths.Clamp01((idleRpm + band - engineRpm) / (band / 2f));

    /// <summary>Rises from 0 to 1 over the whole band; wheels that turn against the gear count for nothing.</summary>
    public static float WheelTerm(float drivenRpm, float idleRpm, float band) => Maths.Clamp01((drivenRpm - idleRpm) / band);

    /// <summary>Becomes true at the top of the band and false only at its bottom.</summary>
    public static bool IsUnderWay(float wheelTerm, bool wasUnderWay) =>
        wheelTerm > 1f - EndTolerance || (wasUnderWay && wheelTerm > EndTolerance);

    /// <summary>The part of a torque that gets through before the clutch slips.</summary>
    public static float Carry(float torque, float capacity) => MathF.CopySign(MathF.Min(MathF.Abs(torque), capacity), torque);
}
