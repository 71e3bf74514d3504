/*
 * Works out the engine's power for one step from the air that passes through it. PumpAir gets the
 * compressors' delivery, updates the charge held in the intake, lets the cylinders draw from it
 * and turns that flow into power, torque and clutch capacity. The fields carry state between
 * steps: delivery and intake balance use the previous step's actualMassFlow and manifoldPressure,
 * which FillCylinders renews afterwards, so the order of the calls matters.
 */
namespace Game.Vehicles;

// The engine as an air pump, fed by its compressors. Pressures are in bar, masses in kg and flows in kg/s.
public abstract partial class LandVehicleBehavior
{
    /// <summary>The throttle that a fully open idle valve gives.</summary>
    private const float AirFlowIdleThrottle = 0.5f;
    private const float SuperchargerMaxRpm = 20_000f;

    public Compressor[] Compressors = [];
    public float[] CompressorsRpms = [];
    public float[] CompressorsPressures = [];
    public AspirationTypes aspirationType;

    /// <summary>The boost, above the atmosphere.</summary>
    public float CompressorsPressure;

    /// <summary>The speed of a supercharger.</summary>
    public float CompressorsRpm;

    /// <summary>Absolute, before the throttle.</summary>
    public float intakePressure;

    /// <summary>Absolute, after the throttle.</summary>
    public float manifoldPressure;

    /// <summary>kg/m³.</summary>
    public float IntakeAirDensity;

    /// <summary>°C.</summary>
    public float intakeManifoldTemp;

    /// <summary>The charge air held in the intake.</summary>
    public float intakeManifoldMass;

    /// <summary>The gas held before the turbine.</summary>
    public float exhaustGasMass;
    /// <summary>
    /// SpinTurbos drains the exhaust with the value of the step before, then renews it.
    /// </summary>
    public float exhaustPressureRatio;

    /// <summary>Into the cylinders.</summary>
    public float actualMassFlow;
    /// <summary>
    /// Counted after the flow limits and, for a supercharger, the throttle; 0 for a natural engine.
    /// </summary>
    public float compressorMassFlow;

    /// <summary>Out of the relief valve.</summary>
    public float priorityValveMassFlow;

    /// <summary>
    /// Replaces the parts and both arrays together, which keeps one slot per compressor, and
    /// derives aspirationType from the parts.
    /// </summary>
    public void SetCompressors(Compressor[] compressors)
    {
        Compressors = compressors;
        CompressorsRpms = new float[compressors.Length];
        CompressorsPressures = new float[compressors.Length];
        // An empty array stays Natural. A second turbo turns Turbocharged into TwinCharged, which
        // PumpAir handles like Turbocharged. A supercharger in last place gives Supercharged
        // whatever comes before it.
        aspirationType = compressors.Aggregate(AspirationTypes.Natural, static (soFar, next) => (next.type, soFar) switch
        {
            (Compressor.Types.Supercharger, _) => AspirationTypes.Supercharged,
            (_, AspirationTypes.Turbocharged) => AspirationTypes.TwinCharged,
            _ => AspirationTypes.Turbocharged,
        });
    }

    private void PumpAir(Motor fitted, float dt)
    {
        var volume = AirFlow.ManifoldVolume(fitted.Displacement);
        var throttle = Throttle(AirFlowIdleThrottle);
        var (delivered, valveCapacity) = aspirationType switch
        {
            AspirationTypes.Natural => (0f, 0f),
            AspirationTypes.Supercharged => SpinSupercharger(fitted, Compressors.First(IsSupercharger), throttle),
            _ => SpinTurbos(fitted, volume, dt),
        };
        compressorMassFlow = delivered;
        ChargeIntake(valveCapacity, volume, dt);
        FillCylinders(fitted, throttle);

        // A flow of 0.1 kg/s gives about 132 hp, which is some 179 N m up to 5252 rpm and 157 N m
        // at 6000.
        EnginePower = AirFlow.Power(actualMassFlow);
        EngineTorque = AirFlow.Torque(EnginePower, EngineRpm);
        maxClutchTorque = AirFlow.ClutchCapacity(fitted, EngineTorque);
    }

    /// <summary>A turbo fitted before the supercharger is not driven by the crankshaft, and could not feed a big engine.</summary>
    private static bool IsSupercharger(Compressor compressor) => compressor.type == Compressor.Types.Supercharger;

    /// <summary>
    /// The cap applies before the throttle. At half the rev limit a 0.4 kg/s unit could deliver
    /// 0.2; if the engine breathes 0.1 unboosted, the cap makes it 0.17, and half throttle leaves
    /// 0.085.
    /// </summary>
    private (float Delivered, float ValveCapacity) SpinSupercharger(Motor fitted, Compressor supercharger, float throttle)
    {
        var speed = EngineRpm / MaxEngineRpm;
        CompressorsRpm = speed * SuperchargerMaxRpm;
        var delivered = AirFlow.SuperchargerFlow(speed * supercharger.maxMassFlow, AirFlow.UnboostedFlow(fitted, EngineRpm));
        return (delivered * throttle, supercharger.valveMassFlow);
    }

    private (float Delivered, float ValveCapacity) SpinTurbos(Motor fitted, float volume, float dt)
    {
        float compressorCapacity = 0f, turbineCapacity = 0f, valveCapacity = 0f;
        foreach (var turbo in Compressors)
        {
            compressorCapacity += turbo.maxMassFlow;
            turbineCapacity += turbo.maxExhaustMassFlow;
            valveCapacity += turbo.valveMassFlow;
        }

        // The turbine passes nothing at a pressure ratio of 1 and five sixths of its capacity at
        // 2. The floor keeps it from taking more gas than is there.
        exhaustGasMass = MathF.Max(exhaustGasMass - AirFlow.TurbineFlow(turbineCapacity, exhaustPressureRatio) * dt, 0f);
        exhaustGasMass += AirFlow.ExhaustFlow(actualMassFlow) * dt;
        exhaustPressureRatio = AirFlow.ExhaustPressureRatio(exhaustGasMass / volume, EngineRpm - MinEngineRpm);
        var unboosted = AirFlow.UnboostedFlow(fitted, EngineRpm);
        // At a manifold pressure of 1 bar the efficiency is about 0.69, so an engine drawing 0.1
        // kg/s, boosted or not, is offered at most 0.138.
        return (AirFlow.TurboFlow(compressorCapacity, actualMassFlow, unboosted, manifoldPressure), valveCapacity);
    }

    private void ChargeIntake(float valveCapacity, float volume, float dt)
    {
        // The valve opens when boost exceeds manifold pressure, as when the throttle closes: 2 bar
        // against 0.5 opens it by 0.3.
        priorityValveMassFlow = valveCapacity * AirFlow.ReliefValveOpening(CompressorsPressure, manifoldPressure);
        var inflow = compressorMassFlow - actualMassFlow - priorityValveMassFlow;
        // Holds only the charge above the atmosphere. Without a compressor the outflow would make
        // it negative, so the floor keeps it at 0 and the intake at filtered atmospheric pressure.
        intakeManifoldMass = MathF.Max(intakeManifoldMass + inflow * dt, 0f);
        intakeManifoldTemp = AirFlow.IntakeTemperature;
        // For a 2 litre engine the volume is 0.1 m³, so 0.119 kg of charge makes about 1 bar of
        // boost.
        CompressorsPressure = AirFlow.Pressure(intakeManifoldMass / volume, intakeManifoldTemp);
        intakePressure = AirFlow.FilteredAtmosphere + CompressorsPressure;
    }

    /// <summary>
    /// Needs the pressure and temperature that ChargeIntake has just set. An intake at 2 bar and
    /// half throttle give 1 bar in the manifold; a throttle of 0 stops the flow.
    /// </summary>
    private void FillCylinders(Motor fitted, float throttle)
    {
        manifoldPressure = intakePressure * throttle;
        IntakeAirDensity = AirFlow.Density(manifoldPressure, intakeManifoldTemp);
        actualMassFlow = AirFlow.VolumetricFlow(fitted, EngineRpm) * IntakeAirDensity;
    }
}
