/*
 * Checks that keys reach the car's pedals, steering and lights only while somebody is driving.
 * Occupied seats a driver and waits for the controls to come alive; Hold then presses keys and
 * never releases them, so they stay down for the rest of the test.
 */
using Game.Vehicles;
using Kandimor.Content;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class DriverInputTests : VehicleTest
{
    /// <summary>
    /// Opposite steering keys cancel out, while throttle and brake can be pressed together.
    /// </summary>
    [Theory]
    [InlineData("w", 1, 0, 0)]
    [InlineData("upArrow downArrow", 1, 1, 0)]
    [InlineData("s a", 0, 1, -1)]
    [InlineData("rightArrow", 0, 0, 1)]
    [InlineData("a d", 0, 0, 0)]
    public void KeysWorkThePedalsAndTheWheel(string keys, float throttle, float brake, float steering)
    {
        var car = Occupied();

        Hold(keys);

        Assert.Equal((throttle, brake, steering), (car.TpsRatio, car.BrakeRatio, car.Steering));
        Assert.Equal(throttle, Variables.Throttle.Value);
    }

    [Fact]
    public void ADriverWhoLeavesAtOnceLeavesTheKeysDead()
    {
        var car = Park("sedan").Get<CarBehavior>();
        var seats = car.Get<CarPassangerManager>();

        seats.CharEnter.Invoke();
        seats.CharExit.Invoke();
        // This wait is longer than the one in Occupied, so a takeover still pending from the entry
        // would have happened by now.
        RunSeconds(0.3f);
        Hold("w j");

        Assert.Equal((0, false), (car.TpsRatio, car.AlertLightsOn));
    }

    [Fact]
    public void KeysAndDashboardSwitchesAgreeOnTheLights()
    {
        var car = Occupied();
        var lights = car.Get<LightsController>();

        car.lightsMode = 3;
        Hold("j");
        // Mode 3 sets the three lowest bits and the alert lights the highest. Mode 1 without alert
        // leaves only the lowest bit.
        Assert.Equal((0b1000_0111, true), (lights.ToMask(), car.AlertLightsOn));

        (car.lightsMode, car.AlertLightsOn) = (1, false);
        Assert.Equal(1, lights.ToMask());
    }

    private static CarBehavior Occupied()
    {
        var car = Park("sedan").Get<CarBehavior>();
        car.Get<CarPassangerManager>().CharEnter.Invoke();
        RunSeconds(0.2f);
        return car;
    }

    private static void Hold(string keys)
    {
        foreach (var key in keys.Split(' '))
            InputQueue.Post(InputEvent.KeyDown(Keyboard.Parse(key)));
        RunSeconds(0.1f);
    }
}
