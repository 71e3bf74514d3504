/*
 * Tests the ride height of standing cars: that it stays put when never set, how fast and far air
 * suspension sinks, and how shared sliders reach one car among several. Heights are set with 1 as
 * fully raised, while GetSuspensionHeight gives the share lowered, so setting 0.25 reads 0.75. The
 * suspension needs time to move, so seconds are run between a change and its check.
 */
using Game.Vehicles;
using Vorlanix.Vehicles.Mods;

namespace Kandimor.Tests;

public sealed class SuspensionTests : VehicleTest
{
    [Fact]
    public void WheelsStayWhereTheyWereBuiltWhenNoHeightIsEverSet()
    {
        var wheels = Content.Templates.Vehicles.VehicleChassis.Car().At(0, 1).Spawn().Get<WheelsBehavior>();
        RunSeconds(3);

        Assert.All(wheels.Wheels, wheel => Assert.Equal(wheel.originalAnchor, wheel.joint!.Anchor));
    }

    [Fact]
    public void AirSuspensionLowersTheBody11CentimetresInJustOverASecond()
    {
        var car = Park("sedan", "suspension_air");
        var (wheels, mod) = (car.Get<WheelsBehavior>(), car.Get<SuspensionMod>());
        // Starts fully raised and settled, so that the drop of 0.11 is measured from a known
        // height.
        mod.Value = new SuspensionData(1, 1);
        RunSeconds(4);
        var stock = car.Position.Y;

        wheels.SetSuspensionHeight(0, 0, teleportWheel: false);
        wheels.SetSuspensionHeight(0, 1, teleportWheel: false);

        Assert.Equal(1.1, RunUntil(() => wheels.GetSuspensionHeight(0) > 0.999f), 0.03);
        RunSeconds(2);
        Assert.Equal(stock - 0.11, car.Position.Y, 0.005);
        Assert.Equal(new SuspensionData(0, 0), mod.Value);
    }

    [Fact]
    public void TheSlidersMoveOnlyTheSelectedVehicle()
    {
        var (front, selected) = (new SharedVariable<float>(), new SharedVariable<string>("", ""));
        var listed = new SharedList<string>();
        WheelsBehavior[] cars = [Controlled("suspension_air"), Controlled("suspension_air"), Controlled("suspension_sport")];
        // Copied because the list changes: selecting a car takes its id off it. The car with sport
        // suspension is not listed, and the sliders leave it at 0.2.
        var ids = listed.ToArray();
        Assert.Equal(2, ids.Length);

        selected.Value = ids[0];
        front.Value = 0.5f;
        RunSeconds(2);
        // The selection moves before the slider does, so the first car keeps its 0.5.
        selected.Value = ids[1];
        front.Value = 0.25f;
        RunSeconds(2);

        Assert.Equal([0.5, 0.75, 0.2], cars.Select(car => Math.Round(car.GetSuspensionHeight(0), 2)));
        Assert.Equal([ids[0]], listed);

        // Switching off the adjustment clears the selection at once, with no frame run in between.
        cars[1].AdjustableHeight = false;
        Assert.Equal("", selected.Value);

        WheelsBehavior Controlled(string suspension) => Park("sedan", suspension)
            .Add(new SuspensionController { _frontHeight = front, _selectedController = selected, _controllers = listed })
            .Get<WheelsBehavior>();
    }
}
