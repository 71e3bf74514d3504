using Game.Vehicles;

namespace UI;

/// <summary>The car's gear lever: a tap or a swipe up shifts up, a swipe down shifts down.</summary>
public sealed class UIGearShifter : ShifterUI, IVehicleController
{
    /// <summary>A swipe is longer than this many pixels for each full <see cref="ReferenceHeight"/> of the screen.</summary>
    private const int SwipePixels = 30;

    private const int ReferenceHeight = 1080;

    internal WiredEvent _onGearShift = new();

    private CarBehavior? target;
    private VehicleController? controller;
    private Vector2 pointPos;

    public static bool IsUpshift(float rise, int screenHeight) => rise >= -(screenHeight / ReferenceHeight * SwipePixels);

    public void SetController(VehicleController hub) => controller = hub;

    public void SetTarget(CarBehavior? vehicle) => target = vehicle;

    public void PointDown()
    {
        if (Enabled)
            pointPos = Pointers.LatestPosition;
    }

    public void PointUp()
    {
        if (Enabled)
            ShiftGear(IsUpshift(Pointers.LatestPosition.Y - pointPos.Y, Screen.Height));
    }

    /// <summary>The lever moves even when the hub forbids the shift.</summary>
    public override void ShiftGear(bool up)
    {
        if (up)
            target.OrNull()?.GearUp();
        else if (controller is not { allowDownShift: false })
            target.OrNull()?.GearDown();

        base.ShiftGear(up);
        _onGearShift.Invoke();
    }
}
