/*
 * Drives the endless traffic road and the powertrain lab by keyboard, watching gear, speed and
 * position through the variable paths held in the constants. One test earns and banks a streak,
 * another draws a police car into a chase and takes it across the point where the loop moves
 * everything back, and the third opens the modular tools. DriveOverTheSeam polls the car's
 * position and calls ChangeLane whenever traffic slows it down.
 */
namespace Kandimor.Journeys;

public class TrafficJourneys
{
    private const string Gear = "Variables.Gear.Value";
    private const string Speed = "Variables.Speed.Value";
    private const string Own = "Variables.PlayerCar.Value";
    private const string OwnX = $"{Own}.Position.X";
    private const string Police = "PoliceChaseController";

    [Fact]
    public void AStreakIsEarnedAtSpeedAndBankedByACrash()
    {
        using var player = new Player().Play().Drive("Traffic").Expect("Hold 100 km/h to start a streak");
        player.Do("key w down").Until<int>(Gear, gear => gear == 3);
        Assert.InRange(Recording.Of(player, seconds: 0.5f).Level, 0.03f, 0.5f);
        player.Expect("High speed 100").Wait(0.6f).Shot("traffic-streak");

        // Nobody steers here, so the car runs on at full throttle until it hits something, and the
        // points are banked then.
        player.Until<int>("Variables.BankedPoints.Value", points => points >= 100);
        player.Wait(0.3f).Shot("traffic-crash");

        player.Do("key w up\nkey s down").Until<float>(Speed, speed => speed < 1);
        player.Until<int>(Gear, gear => gear == 1);
        // Braking to a standstill ends in first gear; the key is let go and pressed afresh before
        // reverse, gear -1, is awaited.
        player.Do("key s up").Wait(0.1f).Do("key s down").Until<int>(Gear, gear => gear == -1);
        player.Do("key s up").Click("Back").Arrive("Garage");
    }

    [Fact]
    public void APatrolCarTouchedGivesChaseAndTheLoopCarriesBothOverItsSeam()
    {
        using var player = new Player().Play().Drive("Traffic").Do("key w down");
        // The difference is how far the police car is ahead, so the steering starts when it is
        // less than 4 m in front.
        player.Until<float>($"{Police}.Object.Position.X", x => x - player.Get<float>(OwnX) < 4, withinSeconds: 40);
        player.Do("key d down").Until<bool>($"{Police}._ai.IsChasing", chasing => chasing);
        player.Do("key d up").Wait(2).Shot("traffic-chase");

        var x = DriveOverTheSeam(player);
        player.Shot("traffic-seam");
        // The camera must have moved back with the car; had it stayed behind, it would be about a
        // loop's length away.
        Assert.InRange(player.Get<float>("SceneCamera.Main.Object.Position.X") - x, -30, 30);
        Assert.True(player.Get<bool>($"{Police}._ai.IsChasing"));
        Assert.Equal(player.Get($"{Own}.Name"), player.Get($"{Police}._ai.ChaseTarget.Name"));
    }

    [Fact]
    public void TheModularToolsRunInTheLab()
    {
        using var player = Player.InLab("Powertrain").Do("key w down");
        player.Until<int>(Gear, gear => gear == 2);
        player.Expect("Clutch OUT").Shot("lab-powertrain").Do("click Engine").Click("4 cyl., 2.0 l").Expect("2.0 turbo, 333 N m");
        player.Click("Back").Click("Gears").Expect("20 : 44").Shot("lab-gears");
        player.Click("Back").Click("Loop").Expect("100 / 1").Shot("lab-loop");
        player.Click("Back").Click("Lanes").Do("scene Lanes").Wait(1).Shot("lab-lanes");
    }

    /// <summary>Drives on, round whatever is slower, until the loop moves the car back; returns where it is then.</summary>
    private static float DriveOverTheSeam(Player player)
    {
        const float StepSeconds = 0.25f, PatientSeconds = 120;
        var halfLoop = player.Get<float>("Variables.TrackLength.Value") / 2;
        // Ordinary driving never takes x back by half a loop, so such a drop marks the seam. With
        // a loop of 2000 m, going from 995 to -1000 is below 995 - 1000 = -5, and the method
        // returns -1000. The caller must keep the throttle down, as nothing here presses it. Only
        // the quarter-second steps count towards the patience, not the time spent changing lanes.
        for (var (waited, last) = (0f, player.Get<float>(OwnX)); ; waited += StepSeconds)
        {
            var x = player.Get<float>(OwnX);
            if (x < last - halfLoop)
                return x;

            Assert.True(waited < PatientSeconds, $"The car is still at {x} m, short of the loop's end at {halfLoop} m.");
            if (player.Get<float>(Speed) < 90)
                ChangeLane(player);
            player.Wait(StepSeconds);
            // This keeps the position read before any lane change, so a seam crossed during the
            // manoeuvre is still noticed on the next turn.
            last = x;
        }
    }

    /// <summary>Steers into a neighbouring lane, away from the road's edge, to get round what holds the car up.</summary>
    private static void ChangeLane(Player player)
    {
        // The sign of Z tells which side of the road the car is on; at exactly 0 it takes "d".
        var key = player.Get<float>($"{Own}.Position.Z") < 0 ? "a" : "d";
        player.Do($"key {key} down").Wait(0.75f).Do($"key {key} up");
    }
}
