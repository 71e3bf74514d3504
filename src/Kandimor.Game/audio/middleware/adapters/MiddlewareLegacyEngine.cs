/*
 * Hands the vehicle's readings to Follow each frame, while its pops arrive by event between
 * creation and destruction.
 */
using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Feeds a bank's engine from a first-generation vehicle.</summary>
public sealed class MiddlewareLegacyEngine : MiddlewareEngineAudio
{
    private LandVehicleBehavior _vehicleBehavior = null!;

    protected override void OnCreate()
    {
        _vehicleBehavior = Get<LandVehicleBehavior>();
        _vehicleBehavior.onPops += OnPopsHandle;
    }

    protected override void OnFrame() =>
        Follow(_vehicleBehavior.realTpsRatio, _vehicleBehavior.EngineRpm, _vehicleBehavior.MaxEngineRpm);

    protected override void OnDestroy()
    {
        _vehicleBehavior.onPops -= OnPopsHandle;
        base.OnDestroy();
    }

    private void OnPopsHandle(float strength)
    {
        // A pop during a gear change counts as a shift and loses its strength; one during an rpm
        // cut is dropped.
        if (_vehicleBehavior.shiftingGear != 0)
            ShiftUp();
        else if (!_vehicleBehavior.cuttingRpm)
            Lambda = strength;
    }
}
