namespace Game.Vehicles;

public sealed partial class EnginePrototype
{
    /// <summary>The engine formulas, extended by the exhaust flow and safe at a standstill.</summary>
    public readonly struct EngineMath(float displacement, float rpm, float volumetricEfficiency, float thermalEfficiency)
    {
        private readonly Vehicles.EngineMath _formulas = new(displacement, rpm, volumetricEfficiency, thermalEfficiency);

        public float IntakeAirMassFlowRate() => _formulas.MassFlowRate();

        public float ExhaustMassFlowRate(float airMassFlow) => airMassFlow * (1f + 1f / _formulas.AirFuelRatio());

        public float Power(float airMassFlow) => _formulas.Power(airMassFlow);

        public float Torque(float power) => _formulas.Torque(power) is var torque && float.IsFinite(torque) ? torque : 0f;
    }

    /// <summary>A turbine that lags behind the exhaust flow and works best at one flow and one pressure.</summary>
    public struct Turbocharger
    {
        public float pressureMapRange;
        public float massFlowMapRange;
        public float idealMassFlowRate;
        public float idealPressure;
        public float maxEfficiency;

        /// <summary>The fraction of its lag that the turbine makes up in a second.</summary>
        public float spoolRatio;
        public float currentExhaustMassFlow;

        /// <summary>The air it adds to what the engine draws, kg/s.</summary>
        public float intakeMassFlow;

        public void Spool(float exhaustMassFlow, float dt)
        {
            var pressure = exhaustMassFlow > 0f ? 1f + intakeMassFlow / exhaustMassFlow : 1f;
            currentExhaustMassFlow = Maths.Lerp(currentExhaustMassFlow, exhaustMassFlow, spoolRatio * dt);
            intakeMassFlow = currentExhaustMassFlow * maxEfficiency
                * RaisedCosine(currentExhaustMassFlow - idealMassFlowRate, massFlowMapRange)
                * RaisedCosine(pressure - idealPressure, pressureMapRange);
        }

        private static float RaisedCosine(float offset, float range) =>
            MathF.Abs(offset) < range ? (1f + MathF.Cos(MathF.PI * offset / range)) / 2f : 0f;
    }

    /// <summary>A valve that opens while the engine runs below idle and closes above it.</summary>
    public struct IdleActuator
    {
        public float idleRpm;
        public float maxThrottle;
        public float delay;
        public float range;
        public float ratio;

        public void Update(float rpm, float dt)
        {
            if (MathF.Abs(rpm - idleRpm) > range)
                ratio = Maths.Lerp(ratio, rpm < idleRpm ? maxThrottle : 0f, dt / delay);
        }
    }
}
