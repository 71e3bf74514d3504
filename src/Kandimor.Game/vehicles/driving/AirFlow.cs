namespace Game.Vehicles;

/// <summary>The formulas of the air-pump engine model, in bar, kg, kg/s and °C.</summary>
public static class AirFlow
{
    /// <summary>What is left of the atmosphere behind the air filter.</summary>
    public const float FilteredAtmosphere = LandVehicleBehavior.ATMOSPHERIC_PRESSURE_BAR * 0.98f;
    public const float IntakeTemperature = 20f;

    private const float GasConstant = 287.058f;
    private const float LitresPerManifoldCubicMetre = 20f;
    private const float HorsepowerPerAirFlow = 1322.7747f;
    private const float ThermalEfficiency = 0.3f;
    private const float ClutchReserve = 1.2f;

    private const float ExhaustPerAir = 1.04f;
    private const float IdleExhaustTemperature = 540f;
    private const float ExhaustDegreesPerRpm = 360f / 6000f;
    private const float TurbineReferencePressure = 0.952455f;
    private const float TurbineResponse = 6f;

    /// <summary>
    /// Turbos put at most this many times the air that the engine draws now into its intake, and at most as many times what
    /// it breathes unboosted at that speed, before their efficiency takes its share: so no turbo, nor a second beside a
    /// first, doubles an engine's power.
    /// </summary>
    private const float TurboFlowPerEngineFlow = 2f;

    /// <summary>A supercharger has no efficiency map to take a share, so its limit is set where the turbos' ends up.</summary>
    private const float SuperchargerFlowPerUnboostedFlow = 1.7f;
    private const float TurboBestPressure = 4f;
    private const float TurboPressureRange = 8f;
    private const float TurboOffMapEfficiency = 0.5f;
    private const float ReliefValveFullyOpen = 5f;

    /// <summary>m³ of the intake, and of the exhaust, for a displacement in litres.</summary>
    public static float ManifoldVolume(float displacement) => displacement / LitresPerManifoldCubicMetre;

    public static float Pressure(float density, float temperature) =>
        density * GasConstant * Air.Kelvin(temperature) / Air.PascalsPerBar;

    public static float Density(float pressure, float temperature) =>
        pressure * Air.PascalsPerBar / (GasConstant * Air.Kelvin(temperature));

    /// <summary>m³/s into the cylinders; the motor's torque curve says how well it breathes at that speed.</summary>
    public static float VolumetricFlow(Motor motor, float rpm) =>
        motor.torqueCurve.Evaluate(rpm / motor.MaxRpm) * Pump(motor, rpm).VolumetricFlowRate();

    /// <summary>kg/s that the engine draws at full throttle with nothing to boost it.</summary>
    public static float UnboostedFlow(Motor motor, float rpm) =>
        VolumetricFlow(motor, rpm) * Density(FilteredAtmosphere, IntakeTemperature);

    /// <summary>What a supercharger delivering so much can put into the intake of an engine that breathes so much unboosted.</summary>
    public static float SuperchargerFlow(float delivered, float unboostedFlow) =>
        MathF.Min(delivered, SuperchargerFlowPerUnboostedFlow * unboostedFlow);

    /// <summary>hp.</summary>
    public static float Power(float massFlow) => massFlow * HorsepowerPerAirFlow;

    /// <summary>N m. Below 5252 rpm it follows the power, which makes engines soft low down and eager at the top.</summary>
    public static float Torque(float power, float rpm) =>
        power / MathF.Max(rpm / Units.HorsepowerRpm, 1f) * Units.NewtonMetresPerPoundFoot;

    /// <summary>N m: a margin above the unboosted engine's best, or above what it gives now.</summary>
    public static float ClutchCapacity(Motor motor, float torque)
    {
        var unboosted = Pump(motor, motor.MaxRpm);
        return ClutchReserve * MathF.Max(unboosted.Torque(unboosted.Power()), torque);
    }

    public static float ExhaustFlow(float airFlow) => airFlow * ExhaustPerAir;

    public static float ExhaustPressureRatio(float density, float rpmAboveIdle) =>
        Pressure(density, IdleExhaustTemperature + MathF.Max(rpmAboveIdle, 0f) * ExhaustDegreesPerRpm) / TurbineReferencePressure;

    public static float TurbineFlow(float capacity, float pressureRatio) =>
        capacity * (1f - MathF.Pow(TurbineResponse, 1f - pressureRatio));

    public static float TurboFlow(float capacity, float engineFlow, float unboostedFlow, float manifoldPressure)
    {
        var offBest = (manifoldPressure - TurboBestPressure) / TurboPressureRange;
        var efficiency = MathF.Abs(offBest) < 1f ? (1f + MathF.Cos(MathF.PI * offBest)) / 2f : TurboOffMapEfficiency;
        return MathF.Min(capacity, TurboFlowPerEngineFlow * MathF.Min(engineFlow, unboostedFlow)) * efficiency;
    }

    public static float ReliefValveOpening(float boost, float manifoldPressure) =>
        Maths.Clamp01((boost - manifoldPressure) / ReliefValveFullyOpen);

    private static EngineMath Pump(Motor motor, float rpm) =>
        new(motor.Displacement / Units.LitresPerCubicMetre, rpm, motor.VolumetricEfficiency, ThermalEfficiency);
}
