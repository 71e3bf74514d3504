namespace Vorlanix.Vehicles;

public sealed partial class Engine
{
    /// <summary>How an engine is built and what it gives.</summary>
    public sealed class Specs
    {
        public float volumetricEfficiency;
        public float rodsLength;
        public float compressionRatio;

        /// <summary>Fractions of the highest torque over fractions of the rev cut.</summary>
        internal Curve _torqueCurve = new();

        /// <summary>In kgf m.</summary>
        internal float _maxTorque;

        internal int _maxRpm;
        internal int _cylinders;
        internal float _bore;
        internal float _stroke;

        public int Cylinders => _cylinders;

        public float Bore => _bore;

        public float Stroke => _stroke;

        public float Volume => Displacement(_bore, _stroke, _cylinders);

        public float MomentOfInertia => _stroke * _cylinders * 0.5f * (_bore / 2) * (_bore / 2);

        public static float Displacement(float bore, float stroke, int cylinders) =>
            stroke * bore * bore * MathF.PI / 4 * cylinders;
    }

    /// <summary>
    /// Opens the throttle little by little from when the engine falls below its idle window until it rises above it.
    /// </summary>
    public readonly record struct IdleActuator(
        int IdleRpm, int ColdIdleRpm, int Window, float maxThrottle, int steps, float stepsDelay)
    {
        /// <summary>A ramp of no length opens the whole idle throttle at once.</summary>
        public float ThrottleAfter(float seconds)
        {
            var ramp = steps * stepsDelay;
            return maxThrottle * (ramp > 0 ? Maths.Clamp01(seconds / ramp) : 1);
        }
    }
}
