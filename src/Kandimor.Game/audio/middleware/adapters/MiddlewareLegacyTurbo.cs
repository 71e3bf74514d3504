using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Feeds a bank's turbo from a first-generation vehicle.</summary>
public sealed class MiddlewareLegacyTurbo : MiddlewareTurboAudio
{
    private const float FullBoostPressure = 20;

    private LandVehicleBehavior _vehicleBehavior = null!;

    protected override void OnCreate() => _vehicleBehavior = Get<LandVehicleBehavior>();

    /// <summary>An engine that is switched off keeps its last pressure and flow, which must not sound on.</summary>
    protected override void OnFrame()
    {
        var running = _vehicleBehavior.EngineOn;
        Boost = running ? MathF.Abs(_vehicleBehavior.CompressorsPressure / FullBoostPressure) : 0;
        BlowOffValve = running ? _vehicleBehavior.priorityValveMassFlow : 0;
    }
}
