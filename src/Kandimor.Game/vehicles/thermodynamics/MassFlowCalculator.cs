namespace Game.Vehicles;

/// <summary>A test bench for the compressible flow of air through a throttle plate between two vessels.</summary>
public sealed class MassFlowCalculator : Component
{
    public const float Gamma = 1.4f;
    public const float R = Air.GasConstant;

    /// <summary>Below this ratio of the two pressures the flow is sonic and grows no further.</summary>
    private const float ChokedPressureRatio = 0.52828175f;
    private const float ChokedFlowFactor = 0.040414896f;
    private const float SubsonicFlowFactor = 2f * Gamma / (R * (Gamma - 1f));

    public float dischargeCoefficient = 0.9f;
    public ThrottlePlate throttlePlate;
    public Volume volume1;
    public Volume volume2;

    /// <summary>kg/s from the first vessel to the second; not a number when the second holds the higher pressure.</summary>
    public float MassFlowRate()
    {
        var upstream = volume1.Pressure();
        var downstream = volume2.Pressure();
        if (!(upstream > 0f && downstream > 0f))
            return 0f;

        var ratio = downstream / upstream;
        var flowFactor = ratio <= ChokedPressureRatio
            ? ChokedFlowFactor
            : MathF.Sqrt((MathF.Pow(ratio, 2f / Gamma) - MathF.Pow(ratio, (Gamma + 1f) / Gamma)) * SubsonicFlowFactor);
        return throttlePlate.Area * dischargeCoefficient * upstream * flowFactor;
    }

    protected override void OnPhysicsStep()
    {
        var flow = MassFlowRate();
        if (float.IsNaN(flow))
            Log.Error("Mass Flow Rate calculation resulted in NaN.");
        else
            Log.Info($"Mass Flow Rate: {flow} kg/s");
    }

    /// <summary>A round plate: its diameter in mm and its opening in degrees.</summary>
    public struct ThrottlePlate
    {
        private const float SquareMetresPerSquareMillimetre = 1e-6f;

        public float diameter;
        public float angle;

        /// <summary>The open area, m².</summary>
        public readonly float Area =>
            MathF.PI * diameter * diameter / 4f * MathF.Sin(float.DegreesToRadians(angle)) * SquareMetresPerSquareMillimetre;
    }

    /// <summary>A vessel of air, in kg, °C and m³.</summary>
    public struct Volume
    {
        public float mass;
        public float temperature;
        public float volume;

        /// <summary>Pascals; 0 for an impossible vessel.</summary>
        public readonly float Pressure() => IsPossible() ? Air.Kelvin(temperature) * mass * R / volume : 0f;

        /// <summary>The mass that gives a pressure in pascals; 0 when there is none.</summary>
        public readonly float DesiredMass(float pressure) =>
            IsPossible() && IsPositive(pressure, "Pressure") ? volume * pressure / (Air.Kelvin(temperature) * R) : 0f;

        private readonly bool IsPossible() =>
            IsPositive(volume, "Volume") && IsPositive(Air.Kelvin(temperature), "Temperature in Kelvin");

        private static bool IsPositive(float value, string name)
        {
            if (value <= 0f)
                Log.Error($"{name} must be greater than zero.");
            return value > 0f;
        }
    }
}
