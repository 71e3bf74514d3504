namespace Vorlanix.Vehicles;

public sealed partial class Engine
{
    public const float RPM_TO_RAD_SEC = 0.10471976f;

    private const int Samples = 100;
    private const float NewtonsPerKilogramForce = 9.80665f;

    private Curve? _finalTorqueCurve;
    private Curve? _powerCurve;
    private (float Torque, float Power)? _peak;

    /// <summary>Raised once the torque curve has been replaced.</summary>
    public event Action? OnTorqueChanged;

    /// <summary>N m over the engine speed as a fraction of <see cref="MaxRpm"/>.</summary>
    public Curve TorqueCurve
    {
        get => _finalTorqueCurve ??= ScaleTorqueCurve();
        set
        {
            _finalTorqueCurve = value;
            (_peak, _powerCurve) = (FindPeak(), SamplePowerCurve());
            OnTorqueChanged?.Invoke();
        }
    }

    /// <summary>Kilowatts over the same axis as <see cref="TorqueCurve"/>.</summary>
    public Curve PowerCurve => _powerCurve ??= SamplePowerCurve();

    public float MaxTorque => (_peak ??= FindPeak()).Torque;

    /// <summary>Kilowatts at the peak of the torque curve, which is less than the peak of the power curve.</summary>
    public float MaxPower => (_peak ??= FindPeak()).Power;

    private static IEnumerable<float> SamplePoints() => Enumerable.Range(0, Samples).Select(static i => (float)i / Samples);

    private Curve ScaleTorqueCurve()
    {
        var scale = Figures._maxTorque * NewtonsPerKilogramForce;
        return new Curve([.. Figures._torqueCurve.Keys.Select(key => key with { Value = key.Value * scale })]);
    }

    private Curve SamplePowerCurve() => Curve.Linear([.. SamplePoints().Select(x => (x, PowerAt(x)))]);

    private (float Torque, float Power) FindPeak()
    {
        var peak = SamplePoints().MaxBy(TorqueCurve.Evaluate);
        return (TorqueCurve.Evaluate(peak), PowerAt(peak));
    }

    private float PowerAt(float fraction) =>
        UnitsUtility.TorqueToPowerInKW(fraction * MaxRpm * RPM_TO_RAD_SEC, TorqueCurve.Evaluate(fraction));
}
