/*
 * Plays the test drive, the quick race and the dyno from the garage and back, by keyboard, gamepad
 * and mouse. A test waits for a prompt or a live value, acts on it, and then checks elapsed times,
 * the player's level or the power peak. The test drive goes through Run, which takes the control
 * to press as a command, so that keyboard and gamepad follow the same steps.
 */
namespace Kandimor.Journeys;

public sealed class RaceJourneys
{
    [Fact]
    public void TestDriveByKeyboardThenByGamepad()
    {
        using var player = new Player().Play().Drive("Test drive", "TestDrive");
        player.Expect("Rev it up").Do("key w down");
        Run(player, press: "key enter");
        player.Expect("Finish!").Wait(1.5f).Shot("test-drive-ticket").Do("key w up");
        Assert.InRange(player.Get<float>("DragRaceManager.playerTime"), 12, 20);
        Assert.Equal(1.2f, player.Get<float>("GameManager.level"), 3);

        player.Do("key enter").Expect("Rev it up").Do("pad rightTrigger 1");
        Run(player, press: "pad buttonSouth 1\npad buttonSouth 0");
        player.Expect("Finish!").Do("pad rightTrigger 0");
        Assert.InRange(player.Get<float>("DragRaceManager.playerTime"), 12, 20);

        player.Click("Restart").Expect("Rev it up").Do("key escape").Expect("Paused").Wait(0.3f).Shot("test-drive-pause");
        // Waiting for 1 catches the last count before the green, which comes at 0, so the key
        // press that follows is too early and gives the false start.
        player.Do("key enter").Until<int>("DragRaceManager.countdownValue", value => value == 1);
        var level = player.Get<float>("GameManager.level");
        player.Do("key enter").Expect("False start").Click("Exit").Arrive("Garage");
        // One comparison checks two things: the finished runs have brought the level to 1.389, and
        // the false start and the exit have left it exactly as it was read before them.
        Assert.Equal((1.389f, level), (MathF.Round(level, 3), player.Get<float>("GameManager.level")));
        player.Wait(1).Shot("garage-level");
    }

    [Fact]
    public void QuickRaceByMouse()
    {
        using var player = new Player("--seed", "1").Play().Drive("Quick race", "QuickRace");
        player.Expect("Launch").Do("click throttle").Wait(1).Shot("quick-race-lights");
        player.Expect("Go! Launch now!").Click("Launch");
        for (var gear = 1; gear <= 3; gear++)
        {
            // The limit is read again at each poll, and the shift comes within 600 rpm of it: with
            // a limit of 7000, above 6400.
            player.Wait(0.5f).Until<float>("RacerGearLever.Rpm", rpm => rpm > player.Get<float>("Variables.MaxRpm.Value") - 600);
            player.Click("Shift up").Wait(0.3f);
        }

        player.Shot("quick-race-shift").Expect("Race again").Wait(1.5f).Shot("quick-race-tickets");
        Assert.InRange(player.Get<float>("Variables.PlayerStats.Value.ElapsedTime"), 12, 20);
        Assert.InRange(player.Get<float>("Variables.OpponentStats.Value.ElapsedTime"), 10, 20);
        Assert.True(player.Get<float>("GameManager.level") > 1.19f);

        // The player's brake must not hold the rival back.
        player.Click("Race again").Expect("Launch").Do("key s down").Click("Launch").Expect("False start")
            .Expect("Waiting for your rival").Wait(5).Expect("Not this time");
        Assert.InRange(player.Get<float>("Variables.OpponentStats.Value.ElapsedTime"), 10, 20);
        player.Click("Exit").Arrive("Garage");
    }

    [Fact]
    public void DynoDrawsPowerAndTorque()
    {
        using var player = new Player().Play().Drive("Dyno", "Dynamometer").Expect("0 hp @ 0 rpm").Wait(4);
        player.Click("Start pull").Wait(26).Shot("dyno-pull").Expect("Start pull");
        Assert.InRange(player.Get<float>("DynamometerManager.powerPeak.Y"), 80, 250);
        // The leading space matters: without it a reading such as "3000 rpm" would match as well.
        Assert.False(player.Sees(" 0 rpm"));

        player.Wait(3).Do("key tab\nkey tab\nkey enter").Wait(3).Click("Stop").Expect("Start pull")
            .Click("Back").Arrive("Garage");
    }

    /// <summary>Launches on the green and makes three shifts near the power peak, all with one control.</summary>
    private static void Run(Player player, string press)
    {
        // The caller must already hold the throttle down, because the command in press only
        // launches and shifts.
        player.Until<int>("DragRaceManager.countdownValue", value => value == 0);
        player.Do(press);
        var centre = player.Get<float>("PlayerCarController.niceShiftMin") + 100;
        for (var gear = 1; gear <= 3; gear++)
        {
            // The second's wait lets the revs leave the value that triggered the previous press;
            // otherwise one peak could count for two shifts.
            player.Wait(1).Until<float>("PlayerCarController.currentMotorRpm", rpm => rpm >= centre);
            player.Do(press);
        }

        player.Expect("Perfect!").Wait(0.3f).Shot("test-drive-shift");
    }
}
