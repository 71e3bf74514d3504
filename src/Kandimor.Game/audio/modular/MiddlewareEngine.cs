namespace Vorlanix.Vehicles.Audio;

/// <summary>Feeds a bank's engine from the modular engine on its object.</summary>
public sealed class MiddlewareEngine : MiddlewareEngineAudio
{
    private Engine _engine = null!;

    protected override void OnCreate() => _engine = Get<Engine>();

    protected override void OnPhysicsStep()
    {
        (Throttle, Rpm, MaxRpm, Lambda) = (_engine.RealThrottle, _engine.Rpm, _engine.MaxRpm, _engine.Lambda);
        base.OnPhysicsStep();
    }
}
