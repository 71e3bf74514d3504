namespace Game.Vehicles;

// The engine's curves, sampled for graphs.
public abstract partial class LandVehicleBehavior
{
    private const int CurveSamples = 40;
    private const float PoundInchesPerNewtonMetre = 8.85075f;
    private const float PoundInchRpmPerHorsepower = 63025f;

    /// <summary>N m over the engine speed.</summary>
    public abstract CurveInfo GetTorqueCurve();

    /// <summary>hp over the engine speed.</summary>
    public virtual CurveInfo GetPowerCurve() => GetTorqueCurve()
        .Map(static (rpm, torque) => torque * PoundInchesPerNewtonMetre * rpm / PoundInchRpmPerHorsepower)
        .WithKeys();

    /// <summary>The fitted motor's torque curve; flat zero without a motor.</summary>
    protected CurveInfo SampleTorque() => new CurveInfo(CurveSamples) { xMax = MaxEngineRpm }
        .Map((rpm, _) => motor is null ? 0f : motor.torqueCurve.Evaluate(rpm / MaxEngineRpm) * motor.MaxTorque);

    /// <summary>Values sampled evenly from 0 to <see cref="xMax"/> rpm.</summary>
    public sealed class CurveInfo(int count)
    {
        public float[] points = new float[count];
        public float xMin;
        public float xMax;
        public float yMin;
        public float yMax;
        public float peakRpm;
        public Curve curve = new();

        /// <summary>A new set of samples, each worked out from the engine speed and the value here.</summary>
        internal CurveInfo Map(Func<float, float, float> sample)
        {
            var mapped = new CurveInfo(points.Length) { xMax = xMax };
            for (var i = 0; i < points.Length; i++)
            {
                var value = mapped.points[i] = sample(RpmOf(i), points[i]);
                if (value > mapped.yMax)
                    (mapped.yMax, mapped.peakRpm) = (value, RpmOf(i));
            }

            return mapped;
        }

        internal CurveInfo WithKeys()
        {
            for (var i = 0; i < points.Length; i++)
                curve.Add(new CurveKey(RpmOf(i), points[i]));
            for (var i = 0; i < points.Length; i++)
                curve.SmoothSlopes(i);
            return this;
        }

        private float RpmOf(int index) => index / (points.Length - 1f) * xMax;
    }
}
