using Game.Vehicles;

namespace Game.UI;

/// <summary>Has the player of an offline race shift by hand, with lamps that say when and a grade for each shift.</summary>
public sealed class RacerGearLever : Component
{
    internal SceneObject _redLight = null!;
    internal SceneObject _yellowLight = null!;
    internal SceneObject _greenLight = null!;
    internal Label _gradeText = null!;

    /// <summary>Shown from the launch; it goes once the top gear is in, where it would do nothing.</summary>
    internal SceneObject _shiftButton = null!;

    private LandVehicleBehavior? _vehicle;
    private ShiftWindow _window;

    /// <summary>The engine speed that is graded.</summary>
    public float Rpm => _vehicle.IsAlive() ? PlayerCarController.MatchedRpm(_vehicle) : 0;

    public void SetVehicle(LandVehicleBehavior vehicle)
    {
        (_vehicle, _window) = (vehicle, ShiftWindow.Of(vehicle));
        vehicle.ShiftByHand();
        vehicle.ShiftGear(1);
    }

    public void GearUp()
    {
        if (!_vehicle.IsAlive() || _vehicle.Gear == _vehicle.TopGear)
            return;

        ShiftFeedback.ShowGrade(_gradeText, _window.Grade(Rpm));
        CancelDelayedCalls();
        CallAfter(ShiftFeedback.GradeSeconds, () => _gradeText.Object.Active = false);
        _vehicle.GearUp();
    }

    protected override void OnFrame()
    {
        ShiftFeedback.Light(_window.Miss(Rpm), _redLight, _yellowLight, _greenLight);
        if (_shiftButton.Active && _vehicle.IsAlive() && _vehicle.Gear == _vehicle.TopGear)
            _shiftButton.Active = false;
    }
}
