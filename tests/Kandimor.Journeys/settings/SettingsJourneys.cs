/*
 * Changes settings through the panel as a player would, then reads the game's own state to see
 * that they took effect, and restarts to see that they were kept. The first two tests cover
 * general, graphics and sound settings, using Slide and TurnDown for the sliders. The third
 * follows a guest account through renaming, linking, logging out and signing in again.
 */
namespace Kandimor.Journeys;

public class SettingsJourneys
{
    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        using var player = new Player().Play().Click("Settings").Click("Automatic").Click("Manual").Shot("settings-general");
        player.Click("Graphics").Click("High").Click("Medium").Click("Yes").Click("No").Slide("settings_frame_rate", 0.25f);
        player.Shot("settings-graphics").Click("Sounds");
        player.TurnDown("volume_music").TurnDown("volume_effects").TurnDown("volume_others");
        player.Click("General").Click("English").Click("Português").Click("Close").Expect("Dirigir");

        // The language was changed too, so from here on the texts to click and expect are
        // Portuguese.
        player.Restart().Click("Jogar").Arrive("Garage");
        Assert.False(player.Get<bool>("ReflectionsFxManager.objects.0.Active"));
        player.Click("Configurações").Expect("Manual").Shot("settings-portuguese");
        player.Click("Gráficos").Expect("Médio").Expect("Não").Expect("30 FPS");
        Assert.Equal(30, player.Get<int>("GameLoop.TargetFrameRate"));
        Assert.Equal(0, player.Get<float>("Buses.OtherPlayers.Gain"));
        Assert.Equal(0, player.Get<float>("Buses.SourceEffects.Gain"));
        // The gains above leave out the music, so half a second of complete silence is what proves
        // that its slider worked as well.
        Assert.Equal(0, Recording.Of(player, 0.5f).Peak);
    }

    [Fact]
    public void EachGraphicsSliderReachesWhatItSetsOnTheFreewayAndSurvivesARestart()
    {
        using var player = new Player().Play().Click("Settings").Click("Graphics");
        // A share is a position on the track, not a value: 0 for the resolution gives 50%, read
        // below as a render scale of 0.5, and 0.5 for the physics gives "Medium", read as 6
        // iterations.
        player.Slide("settings_shadows_distance", 0).Slide("settings_max_lights", 0).Slide("settings_details_distance", 0.25f)
            .Slide("settings_field_of_view", 1).Slide("settings_resolution", 0).Slide("settings_physics", 0.5f);
        player.Expect("None").Expect("80 m").Expect("40°").Expect("50%").Expect("Medium").Shot("settings-graphics-sliders");
        player.Click("Close").Drive("Freeway").Do("click Switches/hud_lights").Wait(0.5f).Shot("freeway-lowered");

        Assert.Equal(40, player.Get<float>("RaceCameraController.Camera.FieldOfView"));
        Assert.Equal("False", player.Get("ShadowEffect._reach._shown"));
        // Two lamps shine but only the first is within the budget, so the slider's left end still
        // leaves one lamp.
        Assert.Equal(2, player.Get<int>("LampBudget._shining.Count"));
        Assert.Equal("True", player.Get("LampBudget._shining.0.Item2.WithinBudget"));
        Assert.Equal("False", player.Get("LampBudget._shining.1.Item2.WithinBudget"));
        Assert.Equal("False", player.Get("SceneLayersManager2.layersStatus.0.instances.0.instance.Active"));
        Assert.Equal("True", player.Get("SceneLayersManager2.layersStatus.3.instances.0.instance.Active"));
        Assert.Equal(0.5f, player.Get<float>("Stage.RenderScale"));
        Assert.Equal(6, player.Get<int>("PhysicsWorld.Iterations.Velocity"));

        player.Restart().Click("Play").Arrive("Garage");
        // Read before the settings are opened again, so the values must have been applied at the
        // start and not by the panel.
        Assert.Equal(0.5f, player.Get<float>("Stage.RenderScale"));
        Assert.Equal(6, player.Get<int>("PhysicsWorld.Iterations.Velocity"));
        player.Click("Settings").Click("Graphics").Expect("None").Expect("80 m").Expect("40°").Expect("Medium");

        player.Click("High").Click("Low").Expect("Scenery distance");
        // The scenery slider was seen just before, so the panel is showing and only the shadow
        // slider has gone.
        Assert.False(player.Sees("Shadow distance"));
    }

    [Fact]
    public void AGuestTakesANicknameLinksASignInAndComesBackThroughIt()
    {
        // Linking and signing in again use the same name and secret, which is why the second
        // sign-in reaches the same account, Alana's.
        const string SignIn = "click sign_in_name\ntype ana\nclick sign_in_secret\ntype open sesame\nkey Enter";
        using var player = new Player().Play().Click("Settings");
        player.Click("Rename").Do("click Panel/nickname\ntype Alana\nkey Enter").Expect("Nickname changed.");
        player.Do("click Facebook/link").Do(SignIn).Expect("LINKED").Shot("settings-account");

        player.Click("Log out").Expect("Leave this account?").Do("click log_out_title/Panel/Row/log_out\nscene Login");

        player.Click("Facebook").Do(SignIn).Arrive("Garage").Expect("Alana").GoOnline();
    }
}
