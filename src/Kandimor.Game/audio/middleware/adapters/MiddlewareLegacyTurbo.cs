using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Feeds a bank's turbo from a first-generation vehicle.</summary>
public sealed class MiddlewareLegacyTurbo : MiddlewareTurboAudio
{
    private const float FullBoostPressure = 20;

    private LandVehicleBehavior _vehicleBehavior = null!;

    protected override void OnCreate() => _vehicleBehavior = Get<LandVehicleBehavior>();

    /// <summary>An engine that is switched off keeps its last flow, which must not sound on.</summary>
    protected override void OnFrame()
    {
        Boost = MathF.Abs(_vehicleBehavior.CompressorsPressure / FullBoostPressure);
        BlowOffValve = _vehicleBehavior.EngineOn ? _vehicleBehavior.priorityValveMassFlow : 0;
    }
}
