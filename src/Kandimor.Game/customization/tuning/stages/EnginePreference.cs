using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Raises the engine's torque curve stage by stage.</summary>
[RunOrder(TuningOrder.Preferences)]
public sealed class EnginePreference : StagePreference
{
    private const int Samples = 100;

    /// <summary>The relative gain at the top stage, where <see cref="_torqueCurve"/> is 1.</summary>
    internal float _torqueIncrease;

    /// <summary>The shape of the gain over the rev range.</summary>
    internal Curve _torqueCurve = Curve.Eased((0, 0), (0.5f, 0), (1, 0));

    private Engine _engine = null!;
    private Curve _defaultTorqueCurve = null!;
    private float _previousRatio;

    public override int Value
    {
        set
        {
            base.Value = value;
            UpdateEngine();
        }
    }

    /// <summary>Resamples a curve from 0 to 1 through a function of time and value.</summary>
    public static Curve ModifyCurve(Curve target, Func<float, float, float> modifier, int samplePoints) => new([
        .. Enumerable.Range(0, samplePoints + 1).Select(i => (float)i / samplePoints)
            .Select(time => new CurveKey(time, modifier(time, target.Evaluate(time)))),
    ]);

    protected override void OnCreate()
    {
        _engine = Get<Engine>();
        _defaultTorqueCurve = new Curve([.. _engine.TorqueCurve.Keys]);
    }

    /// <summary>Only the step from the previous stage is added, so that what else has changed the curve stays.</summary>
    private void UpdateEngine()
    {
        var ratio = (float)Value / _stages;
        var gain = _torqueIncrease * (ratio - _previousRatio);
        _previousRatio = ratio;
        _engine.TorqueCurve = ModifyCurve(
            _engine.TorqueCurve,
            (x, torque) => torque + _defaultTorqueCurve.Evaluate(x) * _torqueCurve.Evaluate(x) * gain,
            Samples);
    }
}
