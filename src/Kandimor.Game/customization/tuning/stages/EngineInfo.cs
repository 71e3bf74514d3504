/*
 * Publishes at three different times: the name once at the start, the torque and power figures
 * whenever the engine reports a torque change, and the remaining figures on each physics step. A
 * variable that is not assigned is skipped by the null-conditional assignment, which then does not
 * evaluate the right side either.
 */
using Vorlanix.Binders;
using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Publishes the figures of the engine on its object to those variables that it is given.</summary>
public sealed class EngineInfo : Component
{
    internal SharedVariable<string>? _name;
    internal AnimationCurveAtom? _torqueCurve;
    internal AnimationCurveAtom? _powerCurve;
    internal SharedVariable<float>? _maxTorque;
    internal SharedVariable<float>? _maxPower;
    internal SharedVariable<float>? _maxRPM;
    internal SharedVariable<float>? _displacement;
    internal SharedVariable<float>? _compressionRatio;
    internal SharedVariable<float>? _bore;
    internal SharedVariable<float>? _stroke;

    private Engine _engine = null!;

    protected override void OnCreate()
    {
        _engine = Get<Engine>();
        _engine.OnTorqueChanged += PublishOutput;
        // Gives the variables their first figures without waiting for the engine to report a
        // change.
        PublishOutput();
    }

    protected override void OnStart() => _name?.Value = _engine.Name;

    protected override void OnPhysicsStep()
    {
        // These are polled, so a changed figure reaches its variable with the next physics step.
        _maxRPM?.Value = _engine.MaxRpm;
        _bore?.Value = _engine.Figures.Bore;
        _stroke?.Value = _engine.Figures.Stroke;
        _compressionRatio?.Value = _engine.Figures.compressionRatio;
        _displacement?.Value = _engine.Figures.Volume;
    }

    private void PublishOutput()
    {
        _torqueCurve?.Value = _engine.TorqueCurve;
        _powerCurve?.Value = _engine.PowerCurve;
        _maxTorque?.Value = _engine.MaxTorque;
        _maxPower?.Value = _engine.MaxPower;
    }
}
