using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Remembers what the engine on its object gave before any tuning.</summary>
[RunOrder(TuningOrder.Recorders)]
public sealed class EngineDefaultSettings : Component
{
    public Engine Engine { get; private set; } = null!;
    public float MaxTorque { get; private set; }
    public Curve TorqueCurve { get; private set; } = null!;

    protected override void OnCreate()
    {
        Engine = Get<Engine>();
        (MaxTorque, TorqueCurve) = (Engine.MaxTorque, new Curve([.. Engine.TorqueCurve.Keys]));
    }
}
