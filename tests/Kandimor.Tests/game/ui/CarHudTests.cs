/*
 * Runs the driving HUD with real vehicles and checks shifting, the ignition key, the ECU screen
 * and the coach's tips. The constructor marks the player as driving before it builds the HUD with
 * tips. Drive parks a car, hands it to the HUD and runs two frames, so Element should be called
 * after it to find what belongs to that car.
 */
using Game.Vehicles;
using Kandimor.Content;
using UI;

namespace Kandimor.Tests;

public sealed class CarHudTests : VehicleTest
{
    private readonly HudSelector _hud;

    public CarHudTests()
    {
        Variables.OnFoot.Value = false;
        DrivingHud.Build(out _hud, HudExtras.Tips).Spawn();
    }

    /// <summary>
    /// The cases fit a tolerance of 30 for each whole 1080 of screen height: none at 720, 30 from
    /// 1080 to 2159, and 60 at 2160.
    /// </summary>
    [Theory]
    [InlineData(0, 720, true)]
    [InlineData(-1, 720, false)]
    [InlineData(-30, 1080, true)]
    [InlineData(-31, 2159, false)]
    [InlineData(-60, 2160, true)]
    public void OnlyASwipeDownShiftsDown(float rise, int screenHeight, bool up) =>
        Assert.Equal(up, UIGearShifter.IsUpshift(rise, screenHeight));

    [Fact]
    public void TheHubCanForbidDownshifts()
    {
        var car = Drive("sedan");
        var shifter = Element<UIGearShifter>();
        _hud.CarHud.allowDownShift = false;

        shifter.ShiftGear(up: true);
        // Both ways down are tried, the shifter and the HUD's own call, and the gear must stay at
        // the 1 reached by the upshift.
        shifter.ShiftGear(up: false);
        _hud.CarHud.GearDown();

        Assert.Equal((1, true), (car.currentAutomaticGear, shifter.graphic.down.Object.Active));
    }

    [Fact]
    public void TheKeySweepsTheNeedlesSpringsBackAndNeverGoesBelowOff()
    {
        var car = Drive("sedan");
        var (key, needle) = (Element<UIIgnitionKey>(), Element<UICarDashboard>().speedPointer);

        Assert.Equal(1, Press());
        RunSeconds(1);
        Assert.InRange(needle.value / needle.maxValue, 0.95f, 1);
        Assert.Equal(1, Press());

        car.CanDie = false;
        car.Ignition();
        // With the engine started the key goes back as far as 0, and the next press raises it to 1
        // again instead of lowering it further.
        Assert.Equal([1, 0, 1], [Press(), Press(), Press()]);

        int Press()
        {
            key.PointDown();
            key.PointUp();
            return car.keyState;
        }
    }

    [Fact]
    public void TheEcuScreenComesWithItsCarAndCopesWithoutAMotor()
    {
        Drive("sedan");
        Assert.Null(_hud.FindBelow<UIAdvancedECU>());

        var car = Drive("supercar");
        var ecu = Element<UIAdvancedECU>();
        // Without a motor to read, the shift range has to come out as 6000 to 7000.
        car.MotorObj = null;
        ecu.SetTarget(car);

        Assert.Equal((6000, 7000), (ecu.goodShiftMin, ecu.goodShiftMax));
    }

    [Fact]
    public void TheCoachLeadsOutOfTheSlotAndThenSpeaksOnlyOfAWastedThrottle()
    {
        var bike = Started("cruiser");
        var coach = Element<DrivingCoach>();
        _hud.SetVehicle(bike.Object);

        // The steps build on each other, as each changes the controls and keeps the gear and speed
        // left by the one before.
        Assert.Equal(DrivingTip.ReleaseBrake, TipAfter(() => bike.SecondaryBrakeRatio = 1));
        Assert.Equal(DrivingTip.EngageGear, TipAfter(() => bike.SecondaryBrakeRatio = 0));
        Assert.Equal(DrivingTip.Accelerate, TipAfter(bike.GearUp, seconds: 0.6f));
        Assert.Equal(DrivingTip.ShiftUp, TipAfter(() => bike.TpsRatio = 1, seconds: 12));
        // The held brake gave a tip at the start, but once the bike is under way it matters only
        // together with throttle.
        Assert.Equal(DrivingTip.None, TipAfter(() => (bike.TpsRatio, bike.SecondaryBrakeRatio) = (0, 1)));
        Assert.Equal(DrivingTip.ReleaseBrake, TipAfter(() => bike.TpsRatio = 1));

        DrivingTip TipAfter(Action act, float seconds = 2)
        {
            act();
            RunSeconds(seconds);
            return coach.Tip;
        }
    }

    private T Element<T>()
        where T : class => _hud.FindBelow<T>()!;

    private CarBehavior Drive(string id)
    {
        var car = Park(id);
        _hud.SetVehicle(car);
        RunFrames(2);
        return car.Get<CarBehavior>();
    }
}
