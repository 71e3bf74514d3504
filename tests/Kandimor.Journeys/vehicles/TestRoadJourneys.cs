/*
 * Puts vehicles on the lab's test road, works them by keys, mouse and on-screen controls, and
 * waits for boost, smoke, lamps, ride height or speed to follow. Driving picks the vehicle for
 * every journey but the one with the lamp exhibit, and hands over a player that the caller
 * disposes.
 */
namespace Kandimor.Journeys;

public sealed class TestRoadJourneys
{
    private const string Vehicle = "TestRoad.Vehicle";

    [Fact]
    public void ATurboBuildsBoostAndPopsOnLiftOff()
    {
        using var player = Driving("sedan").Do("key r\nkey w down");

        player.Until<float>("VehicleOutputs._boostPressure.Value", bar => bar > 0.3f);
        player.Shot("road-boost");
        // Pops counted during the run-up must not pass for a lift-off pop, so only a count above
        // this one ends the wait.
        var pops = player.Get<int>("TestRoad.Pops");
        player.Do("key w up").Until<int>("TestRoad.Pops", count => count > pops);
    }

    [Fact]
    public void WheelspinLeavesMarksAndSmoke()
    {
        using var player = Driving("coupe").Do("key w down").Wait(1).Do("key r");

        player.Until<int>("SkidParticle._particleSystem.Count", puffs => puffs > 10);
        player.Until<int>("SkidMarksManager._strips._mesh.Vertices.Count", vertices => vertices > 40);
        player.Shot("road-wheelspin");
    }

    [Fact]
    public void LampsFollowThePedalTheGearAndTheDashboard()
    {
        using var player = Driving("sedan");
        string[] lamps = ["brake_lit", "reverse_lit", "turn_lit"];
        Assert.DoesNotContain(lamps, IsLit);

        // Key s is left down, since the brake and reverse lamps and the gear R are checked while
        // it is held.
        player.Do("key s down\nkey f\nkey l").Click("Hazard lights").Wait(0.5f).Shot("road-lamps");

        Assert.All(lamps, lamp => Assert.True(IsLit(lamp), lamp));
        Assert.True(player.Get<bool>("UICarDashboard.warningLights.alert.IsVisible"));
        Assert.Equal("R", player.Get("UICarDashboard.gearText.Text"));

        bool IsLit(string lamp) => player.Get("TestRoad.LitLamps").Contains(lamp, StringComparison.Ordinal);
    }

    [Fact]
    public void TheDrawerLowersAnAirSuspension()
    {
        using var player = Driving("sedan").Wait(2).Click("Ride height").Expect("Front");
        var stock = player.Get<float>($"{Vehicle}.Object.Position.Y");

        player.Do("drag hud_front 5,200\ndrag hud_rear 5,240").Wait(2).Shot("road-lowered");

        // Lowering makes Y smaller, so the drop is stock minus current; anything from 0.10 to 0.12
        // passes.
        Assert.Equal(0.11f, stock - player.Get<float>($"{Vehicle}.Object.Position.Y"), tolerance: 0.01f);
    }

    [Theory]
    [InlineData("truck")]
    [InlineData("wagon")]
    public void ACarrierPullsAwayWithItsLoad(string carrier)
    {
        using var player = Driving(carrier).Click("Load").Wait(1).Do("key r\nkey w down");

        player.Until<float>($"{Vehicle}.Speed", speed => speed > 50, withinSeconds: 40);
        player.Shot($"road-{carrier}-loaded");

        // The vehicle drives towards larger X, so a load that keeps up sits 0 to 7 behind: vehicle
        // at 100 and load at 95 give 5, while a load left at 80 gives 20 and fails.
        var lag = player.Get<float>($"{Vehicle}.Object.Position.X") - player.Get<float>("TestRoad._load.Position.X");
        Assert.InRange(lag, 0, 7);
    }

    [Fact]
    public void ACarOnItsRoofCanBeRightedAfterAWhile()
    {
        using var player = Driving("supercar").Expect("BOOST").Click("Overturn").Wait(3);
        Assert.False(player.Sees("Flip over"));

        // Expect waits for the button, which was not yet offered three seconds after the overturn.
        player.Expect("Flip over").Shot("road-overturned").Click("Flip over").Wait(3);

        // Up.Y is 1 when upright and -1 on the roof; above 0.9 leaves a tilt of less than 26
        // degrees.
        Assert.True(player.Get<float>($"{Vehicle}.Object.Up.Y") > 0.9f);
    }

    [Fact]
    public void AMotorcycleIsRiddenByMouseOnItsOwnHud()
    {
        using var player = Driving("sportbike").Do("click Shift+up").Expect("1").Do("press throttle_pedal");

        player.Until<float>($"{Vehicle}.Speed", speed => speed > 40);
        player.Shot("road-motorcycle").Do("release\nclick Shift+up").Until<int>($"{Vehicle}.Gear", gear => gear == 2);
    }

    [Fact]
    public void ClickedLampsArePresentedWithAWayBack()
    {
        using var player = Player.InLab("Lamps").Click("Low beam").Click("Reflection").Wait(1);

        player.Do("click 293,268").Wait(0.1f).Shot("lab-lamps");
        Assert.Contains("LightModule", player.Get("ComponentList._names.1"));

        player.Click("Previous selection").Expect("Click an exhibit.");
    }

    private static Player Driving(string vehicleId)
    {
        var player = Player.InLab("Test road").Do("click Vehicle");
        // The truck needs the list scrolled first, and the scroll acts where the pointer is, hence
        // the move onto another entry.
        if (vehicleId == "truck")
            player.Do("move \"coupe\"\nscroll -10");
        return player.Click(vehicleId).Wait(1);
    }
}
