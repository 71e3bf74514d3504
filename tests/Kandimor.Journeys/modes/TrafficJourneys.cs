namespace Kandimor.Journeys;

public class TrafficJourneys
{
    private const string Gear = "Variables.Gear.Value";
    private const string Speed = "Variables.Speed.Value";

    [Fact]
    public void AStreakIsEarnedAtSpeedAndBankedByACrash()
    {
        using var player = new Player().Play().Drive("Traffic").Expect("Hold 100 km/h to start a streak");
        player.Do("key w down").Until<int>(Gear, gear => gear == 3);
        Assert.InRange(Recording.Of(player, seconds: 0.5f).Level, 0.03f, 0.5f);
        player.Expect("High speed 100").Wait(0.6f).Shot("traffic-streak");

        player.Until<int>("Variables.BankedPoints.Value", points => points >= 100);
        player.Wait(0.3f).Shot("traffic-crash");

        player.Do("key w up\nkey s down").Until<float>(Speed, speed => speed < 1);
        player.Until<int>(Gear, gear => gear == 1);
        player.Do("key s up").Wait(0.1f).Do("key s down").Until<int>(Gear, gear => gear == -1);
        player.Do("key s up").Click("Back").Arrive("Garage");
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
}
