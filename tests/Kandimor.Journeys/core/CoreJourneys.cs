/*
 * Checks that settings and records survive a restart or a crash, and that a scene loads only once.
 * Each test drives its own game through Player and reads inner state by the paths that Inspector
 * follows.
 */
namespace Kandimor.Journeys;

public sealed class CoreJourneys
{
    private const string PersistentCount = "SceneDirector.Persistent.Roots.Count";

    [Fact]
    public void SpanishHoldsAfterARestart()
    {
        using var player = Player.InLab("Preferences");
        player.Click("Español").Expect("Volver");

        player.Restart("--seed", "1").Expect("Cargando…").Shot("loading-es");
    }

    /// <summary>
    /// The clicks aim at coordinates because those are used at once, while a text target is waited
    /// for until it is still and reachable, which the fade would hold up.
    /// </summary>
    [Fact]
    public void TwoClicksOnASceneButtonGiveOneFadeAndOneLoad()
    {
        using var player = Player.InLab("Scene loaders");
        var before = player.Get<int>(PersistentCount);

        // A second request would also be logged as an error, which fails the journey.
        player.Do("""
            click 560,135
            click 560,135
            """);
        // One more persistent root is the single fade; it must be gone again once the Lab is back.
        Assert.Equal(before + 1, player.Get<int>(PersistentCount));

        player.Do("scene Lab").Wait(0.5f);
        Assert.Equal((before, 1), (player.Get<int>(PersistentCount), player.Get<int>("SceneDirector.OpenScenes.Count")));
    }

    [Fact]
    public void TheRecordsOfTwoAccountsStayApartAndOutliveACrash()
    {
        using var player = Player.InLab("Preferences");
        player.Click("Ana").Click("A note").Do("type late braker").Click("Bruno").Click("A note").Do("type smooth");

        // Played time keeps changing both stores. Once a second write has begun, the first is on the disk.
        AwaitStartOfWrite(player);
        AwaitStartOfWrite(player.Wait(2));
        player.Kill();

        // Ana's own note is awaited first, so Bruno's is looked for on a page already showing.
        player.Restart().Click("Ana").Expect("late braker");
        Assert.False(player.Sees("smooth"));
        player.Click("Bruno").Expect("smooth");
        Assert.Empty(Directory.GetFiles(player.DataFolder, "*.damaged"));
    }

    /// <summary>
    /// Inspector also reads private fields, which lets this poll the store's flag for up to a
    /// minute.
    /// </summary>
    private static void AwaitStartOfWrite(Player player) => Assert.True(
        SpinWait.SpinUntil(() => !player.Get<bool>("Stores.Encrypted._unsaved"), TimeSpan.FromMinutes(1)), "Nothing is saved.");
}
