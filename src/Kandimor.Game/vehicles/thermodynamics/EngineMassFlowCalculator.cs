namespace Game.Vehicles;

/// <summary>A rule of thumb for an engine's mass flow from its torque and speed.</summary>
public class EngineMassFlowCalculator
{
    public float displacement;
    public int cylinders;
    public float torque;
    public float rpm;
    public float volumetricEfficiency = 0.85f;
    public float airFuelRatio = 14.7f;
    public float airDensity = 1.225f;

    /// <summary>The number of cylinders does not change the result.</summary>
    public static float CalculateMassFlowRate(
        float displacement, int cylinders, float torque, float rpm, float efficiency, float airFuelRatio, float density)
    {
        var meanPressure = torque * 2f / displacement;
        return density * (rpm * (meanPressure * displacement * efficiency) / (airFuelRatio * 240f));
    }

    public float Calculate() =>
        CalculateMassFlowRate(displacement, cylinders, torque, rpm, volumetricEfficiency, airFuelRatio, airDensity);
}
