namespace Vorlanix.Vehicles;

public static class UnitsUtility
{
    private const float WattsPerKilowatt = 1000;

    /// <param name="angularVelocity">In radians a second.</param>
    /// <param name="torque">In newton metres.</param>
    public static float TorqueToPowerInKW(in float angularVelocity, in float torque) =>
        torque * angularVelocity / WattsPerKilowatt;
}
