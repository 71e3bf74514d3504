using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Feeds a bank's engine from the prototype engine model, which never backfires.</summary>
public sealed class MiddlewarePrototypeEngine : MiddlewareEngineAudio
{
    private EnginePrototype _enginePrototype = null!;

    protected override void OnCreate() => _enginePrototype = Get<EnginePrototype>();

    protected override void OnFrame() => Follow(_enginePrototype.TpsRatio, _enginePrototype.Rpm, _enginePrototype.MaxRpm);
}
