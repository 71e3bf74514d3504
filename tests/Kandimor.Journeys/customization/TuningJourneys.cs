/*
 * Checks tuning from the menus to the road. The main test measures the stock car's pull, tunes and
 * prices it, restarts the game, then reads the engine and gearbox in use and measures the pull
 * again. The theory runs lab pages from command text. Pull leaves the player in the garage, which
 * the steps after it rely on.
 */
namespace Kandimor.Journeys;

public class TuningJourneys
{
    private const string Speed = "Variables.Speed.Value";

    /// <summary>km/h, from which the car's pull is measured; below it, the car of Traffic is still being launched.</summary>
    private const float PullFrom = 80;

    private const float PullSeconds = 2;

    [Fact]
    public void ATuneIsShownPricedAndDrivenAfterARestart()
    {
        using var player = new Player().Play();
        var stockPull = Pull(player);

        player.Click("Traffic car").Arrive("Tuning").Expect("Tuning the Traffic car").Expect("530");
        player.Click("Stage 4").Expect("733 (+203)").Wait(0.3f).Shot("tuning-engine");
        // The detour over the other stages must leave no trace: only the last choice counts in the
        // 3,900, which browsing the paint leaves unchanged. The colour picked by place then adds
        // 400.
        player.Click("Gearbox").Click("Stage 1").Click("Stage 2").Click("Stock").Click("Stage 2").Expect("3,900");
        player.Click("Paint").Click("Accent").Click("Body").Wait(0.1f).Expect("3,900");
        player.Do("click 1000,420").Expect("4,300").Shot("tuning-paint");
        player.Click("Wheels").Click("Next choice").Click("Rim size").Click("Less").Expect("19").Shot("tuning-wheels");
        player.Click("Previous").Expect("The design of the front rim.").Click("Back").Arrive("Garage");

        player.Restart().Play().Drive("Traffic");
        Assert.Equal(733, player.Get<float>("EnginePreference._engine.MaxTorque"), 1f);
        Assert.Equal(7, player.Get<int>("PowertrainSwapPreference._instance.GearsCount"));
        player.Wait(1).Shot("tuning-traffic").Click("Back").Arrive("Garage");

        var tunedPull = Pull(player);
        // The margin of a tenth keeps small differences between two runs from passing as a gain.
        Assert.True(tunedPull > stockPull * 1.1f, $"The tuned car gains {tunedPull} km/h, the stock one {stockPull}.");
    }

    /// <summary>
    /// Each row holds a lab page, commands one a line, and a text to expect. Quoted words aim at
    /// visible text, unquoted ones at an object's path.
    /// </summary>
    [Theory]
    [InlineData("Rules", "click wing_race/Switch\nclick lamp/Switch\nclick flame/Switch", "True")]
    [InlineData("Presenters", "click \"Wing size\"\nclick \"More\"\nclick \"More\"", "2")]
    [InlineData("Categories", "expect \"/Car\"\nkey tab", "530 N m")]
    public void TheOtherKindsRunInTheLab(string page, string commands, string outcome)
    {
        using var player = Player.InLab(page);
        player.Do(commands).Expect(outcome).Wait(0.8f).Shot($"lab-{page.ToLowerInvariant()}");
    }

    /// <summary>The km/h that the car of Traffic gains at full throttle in the seconds after it passes a speed.</summary>
    private static float Pull(Player player)
    {
        player.Drive("Traffic").Do("key w down").Until<float>(Speed, speed => speed > PullFrom);
        // Read again, since the speed is already somewhat past 80 when the wait ends: from 82 to
        // 96 is a gain of 14, not 16.
        var from = player.Get<float>(Speed);
        var gain = player.Wait(PullSeconds).Get<float>(Speed) - from;
        // The throttle is released before leaving, so that it isn't still held in the next drive.
        player.Do("key w up").Click("Back").Arrive("Garage");
        return gain;
    }
}
