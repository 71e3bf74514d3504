/*
 * Checks what the game sounds like by steering it through Player and measuring recordings. The
 * chained commands inside a Recording.Of call run before the recording is made, so each one
 * captures the state they lead to. Levels are compared with fixed bounds or with an earlier
 * recording from the same test, which makes the order of the steps part of the check.
 */
namespace Kandimor.Journeys;

public sealed class SoundJourneys
{
    /// <summary>
    /// Audible is twenty times Silent, so a sound between the two passes neither check.
    /// </summary>
    private const float Audible = 0.02f;
    private const float Silent = 0.001f;

    /// <summary>
    /// A four-stroke engine with four cylinders fires twice a turn: 3000 revs a minute are 50 turns
    /// and 100 Hz, 6000 are 200 Hz. The bounds allow 2% either way.
    /// </summary>
    [Fact]
    public void AFourCylinderFollowsItsRevsChopsAtTheLimiterAndFallsSilent()
    {
        using var player = Player.InLab("Vehicle sounds").Click("Key").Click("Floor it").Click("Hold 3000").Wait(3);
        var onLoad = Recording.Of(player, 1);
        var high = Recording.Of(player.Click("Hold 6000").Wait(1.5f).Shot("lab-vehicle-sounds"), 1);
        Assert.InRange(onLoad.StrongestHertz(), 98, 102);
        Assert.InRange(high.StrongestHertz(), 196, 204);

        // At the limiter the sound must come and go: its quietest moment stays under a fifth of
        // its loudest.
        var limiter = Recording.Of(player.Click("Let go").Wait(1), 1);
        Assert.True(limiter.Envelope(0.02f).Min() < 0.2f * limiter.Envelope(0.02f).Max());

        // Back at the revs of onLoad with the throttle lifted, so only the load differs. The sound
        // must be quieter and duller, yet not gone.
        var offLoad = Recording.Of(player.Click("Hold 3000").Click("Lift off").Wait(3), 1);
        Assert.InRange(offLoad.Level, Audible, 0.7f * onLoad.Level);
        Assert.InRange(offLoad.Brightness, 0, 0.85f * onLoad.Brightness);
        Assert.All([onLoad, high, limiter, offLoad], sound => Assert.True(sound is { Peak: < 0.9f, Steepest: < 0.2f }));

        // The second click on the key switches the engine off.
        Assert.InRange(Recording.Of(player.Click("Key").Wait(5), 0.5f).Peak, 0, Silent);
    }

    [Fact]
    public void TheMuteFadesACarWhileClicksAndAMotorcycleGoOn()
    {
        using var player = Player.InLab("Vehicle sounds").Click("Key").Wait(3);
        Assert.True(Recording.Of(player, 0.5f).Level > Audible);

        Assert.InRange(Recording.Of(player.Click("Mute").Wait(2), 0.5f).Peak, 0, Silent);
        // The engine is silent by now, so what is heard here is the click itself. Mute is not
        // clicked again, so the motorcycle below also sounds despite it.
        Assert.True(Recording.Of(player.Click("Lift off"), 0.2f).Peak > Audible);
        Assert.True(Recording.Of(player.Click("Twin").Click("Key").Wait(3), 0.5f).Level > Audible);
    }

    [Fact]
    public void PausingATestDriveFadesTheEngineAndResumingBringsItBack()
    {
        using var player = new Player().Play().Drive("Test drive", "TestDrive").Wait(1);
        Assert.True(Recording.Of(player, 0.5f).Level > Audible);

        // Waiting for "Resume" first makes the two seconds count from when the pause menu is up.
        Assert.InRange(Recording.Of(player.Do("key Escape").Expect("Resume").Wait(2), 0.5f).Peak, 0, Silent);
        Assert.True(Recording.Of(player.Click("Resume").Wait(1), 0.5f).Level > Audible);
    }

    [Fact]
    public void OnTheFreewayTheDriverHearsTheHornAndOnFootTheirSteps()
    {
        using var player = Player.InLab("Freeway").Wait(3);
        var idle = Recording.Of(player, 0.5f);
        Assert.True(idle.Level > Audible);
        // The horn key stays down during the recording and is let go on the next line, before the
        // driver gets out.
        Assert.True(Recording.Of(player.Do("key h down"), 0.5f).Brightness > 3 * idle.Brightness);
        Assert.False(player.Do("key h up").Get<bool>("MiddlewareWalk.Enabled"));

        // Silence after getting out shows that the engine is gone, so the peak below must come
        // from walking.
        Assert.InRange(Recording.Of(player.Click("Get out").Wait(4), 0.5f).Peak, 0, Silent);
        Assert.True(Recording.Of(player.Do("key d down"), 1.5f).Peak > Audible);
    }

    [Fact]
    public void EveryHostAndPrototypeInTheLabSounds()
    {
        using var player = Player.InLab("Engine hosts");
        // Each host must give the same note as the four-cylinder at 3000 revs, 100 Hz.
        foreach (var host in new[] { "Event insert", "Event stream", "Engine player", "Source filter" })
            Assert.InRange(Recording.Of(player.Click(host).Wait(0.5f), 1).StrongestHertz(), 98, 102);

        // Space stays down while all the prototypes are tried in turn.
        player.Shot("lab-engine-hosts").Click("Back").Click("Grain prototypes").Do("scene Grain prototypes\nkey space down");
        foreach (var prototype in new[] { "Siren", "Scheduled", "One clip", "Two clips", "Long grains" })
            Assert.True(Recording.Of(player.Click(prototype).Wait(2), 0.5f).Level > Audible, prototype);

        player.Shot("lab-grain-prototypes").Click("Back").Click("Sound effects").Do("scene Sound effects").Wait(0.5f);
        // The page must be silent at first, so that the sound after "Go" can only come from it.
        Assert.InRange(Recording.Of(player, 0.2f).Peak, 0, Silent);
        Assert.True(Recording.Of(player.Click("Go").Shot("lab-sound-effects"), 0.3f).Level > Audible);
    }
}
