namespace Game.Vehicles;

/// <summary>What brakes and traction control ask of an axle. Spins are in degrees a second; forward is negative.</summary>
public static class WheelTorque
{
    private const float BrakeScale = 500f;

    /// <summary>Turns per second squared by which a braked wheel falls behind the road; it never locks.</summary>
    private const float BrakingLag = 10.5f;

    /// <summary>Turns per second squared by which traction control lets a wheel lead the road.</summary>
    private const float TractionLead = 42f;

    /// <summary>N m on each wheel; heavier vehicles have far bigger brakes.</summary>
    public static float FullBrake(float mass) => mass * mass / BrakeScale;

    /// <summary>The spin of a wheel that does not slip at a speed in km/h.</summary>
    public static float RollingSpin(float speed, float radius) =>
        -speed / Units.KmhPerMetrePerSecond / (MathF.Tau * radius) * Units.DegreesPerTurn;

    public static float BrakingSpin(float rollingSpin, float dt) =>
        Maths.MoveTowards(rollingSpin, 0f, BrakingLag * dt * Units.DegreesPerTurn);

    public static float LimitWheelspin(float wantedSpin, float rollingSpin, float dt)
    {
        var allowed = rollingSpin + MathF.CopySign(TractionLead * dt * Units.DegreesPerTurn, wantedSpin);
        return MathF.Abs(allowed) < MathF.Abs(wantedSpin) ? allowed : wantedSpin;
    }
}
