namespace Kandimor.Journeys;

public class SettingsJourneys
{
    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        using var player = new Player().Play().Click("Settings").Click("Automatic").Click("Manual").Shot("settings-general");
        player.Click("Graphics").Click("High").Click("Low").Click("Yes").Click("No").Click("Match the display").Click("30 FPS");
        player.Shot("settings-graphics").Click("Sounds");
        player.TurnDown("volume_music").TurnDown("volume_effects").TurnDown("volume_others");
        player.Click("General").Click("English").Click("Português").Click("Close").Expect("Dirigir");

        player.Restart().Click("Jogar").Arrive("Garage");
        Assert.False(player.Get<bool>("ReflectionsFxManager.objects.0.Active"));
        player.Click("Configurações").Expect("Manual").Shot("settings-portuguese");
        player.Click("Gráficos").Expect("Baixo").Expect("Não").Expect("30 FPS");
        Assert.Equal(30, player.Get<int>("GameLoop.TargetFrameRate"));
        Assert.Equal(0, player.Get<float>("Buses.OtherPlayers.Gain"));
        Assert.Equal(0, player.Get<float>("Buses.SourceEffects.Gain"));
        Assert.Equal(0, Recording.Of(player, 0.5f).Peak);
    }

    [Fact]
    public void AGuestTakesANicknameLinksASignInAndComesBackThroughIt()
    {
        const string SignIn = "click sign_in_name\ntype ana\nclick sign_in_secret\ntype open sesame\nkey Enter";
        using var player = new Player().Play().Click("Settings");
        player.Click("Rename").Do("click Panel/nickname\ntype Alana\nkey Enter").Expect("Nickname changed.");
        player.Do("click Facebook/link").Do(SignIn).Expect("LINKED").Shot("settings-account");

        player.Click("Log out").Expect("Leave this account?").Do("click log_out_title/Panel/Row/log_out\nscene Login");

        player.Click("Facebook").Do(SignIn).Arrive("Garage").Expect("Alana").GoOnline();
    }
}
