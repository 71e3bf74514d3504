using Game.Vehicles;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The computer opponent: full throttle, an automatic gearbox, and off within a second of the green.</summary>
public sealed class OfflineRacerController : Component
{
    private const float SlowestReaction = 1;

    internal WiredEvent _onLaunch = new();

    private CarBehavior _carBehavior = null!;

    public void Initialize(SceneObject vehicle) => _carBehavior = vehicle.Get<CarBehavior>();

    public void OnStaging(float countdown)
    {
        _carBehavior.TpsRatio = 1;
        _carBehavior.GearShiftMode = CarBehavior.GearShiftModes.Automatic;
        CallAfter(Rng.Shared.Range(countdown, countdown + SlowestReaction), Launch);
    }

    public void Launch()
    {
        _carBehavior.ShiftGear(1);
        _onLaunch.Invoke();
    }
}
