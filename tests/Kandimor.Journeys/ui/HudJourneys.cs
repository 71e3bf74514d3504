/*
 * Drives a car in a running player through the key, lever and pedal on the screen, and reads the
 * vehicle and the dashboard to see that they agree. One journey holds the pedal until the car
 * passes 70 and compares both sides; the other turns the engine off and on by the key. Input given
 * with press lasts until release.
 */
namespace Kandimor.Journeys;

public sealed class HudJourneys
{
    private const string Car = "VehicleController.target";

    [Theory]
    [InlineData("1280x720")]
    [InlineData("1920x1080")]
    [InlineData("1024x768")]
    public void TheHudDrivesTheCarAndFollowsIt(string size)
    {
        using var player = new Player("--page", "Freeway", "--size", size).Expect("IGNITION").Wait(1.5f);

        player.Do("click Handbrake\nclick Lever").Expect("1").Do("press throttle_pedal");
        player.Until<float>($"{Car}.Speed", speed => speed > 70, withinSeconds: 40);
        player.Shot($"hud-{size}");

        Assert.Equal(0.5f, player.Get<float>($"{Car}.TpsRatio"), tolerance: 0.02f);
        // The pedal is still held, so the two readings come from slightly different moments; 2 and
        // 400 are the gaps allowed for speed and rpm.
        Assert.Equal(player.Get<float>($"{Car}.Speed"), player.Get<float>("UICarDashboard.speedPointer.value"), tolerance: 2);
        Assert.Equal(player.Get<float>($"{Car}.EngineRpm"), player.Get<float>("UICarDashboard.rpmPointer.value"), tolerance: 400);
        Assert.Equal(player.Get($"{Car}.Gear"), player.Get("UICarDashboard.gearText.Text"));
    }

    [Fact]
    public void TheKeyStopsTheEngineAndStartsItAgain()
    {
        using var player = Player.InLab("Test road").Expect("IGNITION").Wait(1);

        player.Do("click Key\nclick Key").Until<bool>($"{Car}.EngineOn", isOn => !isOn);
        player.Do("click Key").Wait(0.8f).Shot("hud-key-on");
        Assert.True(player.Get<bool>("UICarDashboard.warningLights.engine.IsVisible"));

        player.Do("press Key").Until<bool>($"{Car}.EngineOn", isOn => isOn);
        player.Do("release").Wait(2);
        Assert.Equal((true, 1), (player.Get<bool>($"{Car}.EngineOn"), player.Get<int>($"{Car}.keyState")));
    }
}
