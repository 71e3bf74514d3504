namespace Game.Vehicles;

/// <summary>Conversions between the units of the dashboard and those of the physics.</summary>
public static class Units
{
    public const float KmhPerMetrePerSecond = 3.6f;
    public const float DegreesPerTurn = 360f;
    public const float DegreesPerSecondPerRpm = 6f;
    public const float InchesPerMetre = 39.37f;
    public const float LitresPerCubicMetre = 1000f;

    /// <summary>The engine speed at which a torque in lbf ft and its power in hp are the same number.</summary>
    public const float HorsepowerRpm = 5252f;
    public const float NewtonMetresPerPoundFoot = 1.3558f;
    public const float HorsepowerPerKilowatt = 1.341f;
}
