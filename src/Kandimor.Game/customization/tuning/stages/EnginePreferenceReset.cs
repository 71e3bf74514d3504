using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Quietly restores the factory torque before every step, and so cancels an <see cref="EnginePreference"/>.</summary>
[RunOrder(TuningOrder.Recorders)]
public sealed class EnginePreferenceReset : Component
{
    private Engine _engine = null!;
    private CurveKey[] _torqueCurve = [];

    protected override void OnCreate()
    {
        _engine = Get<Engine>();
        _torqueCurve = [.. _engine.TorqueCurve.Keys];
    }

    protected override void OnPhysicsStep()
    {
        _engine.TorqueCurve.Clear();
        foreach (var key in _torqueCurve)
            _engine.TorqueCurve.Add(key);
    }
}
