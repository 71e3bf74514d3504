/*
 * Checks the garage radio, the streaming playlist, a car's speaker and music shared between
 * players, by what the game shows and by the level of the sound it puts out. Recording.Of measures
 * a stretch of output, which is compared with the Audible and Silent limits. AddFiles serves the
 * two tests that import music and always offers a damaged file along with a good one, while
 * ListenUntil records repeatedly for sound that may arrive late.
 */
namespace Kandimor.Journeys;

public class MusicJourneys
{
    private const float Audible = 0.01f;
    /// <summary>
    /// Levels between 0.001 and 0.01 satisfy neither limit, so faint noise passes neither for music
    /// nor for silence.
    /// </summary>
    private const float Silent = 0.001f;
    private const string Playlist = "MiddlewarePlaylistManager";

    [Fact]
    public void TheGarageSkipsAnIgnoredTrackAndRemembersItAndTheLastOne()
    {
        using var player = new Player().Play().Expect("SODIUM LIGHTS").Wait(10).Shot("garage-radio");
        Assert.True(Recording.Of(player, 1).Level > Audible);
        player.Until<float>("MusicPlayerManager.currentAmplitude", level => level > 0.5f);

        player.Click("Next track").Expect("COAST ROAD").Click("Previous track").Expect("SODIUM LIGHTS");
        var volume = player.Get<float>("Variables.MusicVolume.Value");
        player.Click("Quieter").Click("Quieter");
        // Two clicks take off 0.2 in all, compared to three decimals because floats do not
        // subtract exactly.
        Assert.Equal(volume - 0.2f, player.Get<float>("Variables.MusicVolume.Value"), 3);
        player.Click("Louder").Click("Louder");
        player.Click("Settings").Click("Sounds").Click("Skip").Expect("Include").Shot("settings-sounds").Do("key Escape");
        // Going back from the first track has to pass over the one just skipped in the settings.
        player.Click("Previous track").Expect("QUARTER MILE");
        player.Until<int>("MusicPlayerManager.currentMusic", track => track == 1, withinSeconds: 60);
        player.Click("Next track").Expect("NIGHT SHIFT");

        // The restart shows that both the last track and the skipped one were stored: the game
        // opens on NIGHT SHIFT, and two steps on it is at COAST ROAD.
        player.Restart().Play().Expect("NIGHT SHIFT").Click("Next track").Click("Next track").Expect("COAST ROAD");
        player.Click("Play or pause").Expect("Paused").Wait(0.5f);
        Assert.True(Recording.Of(player, 0.5f).Level < Silent);
    }

    [Fact]
    public void AnAddedFileIsCopiedAndFollowsTheGamesTracksAndADamagedOneIsSkipped()
    {
        using var player = Player.InLab("Streaming");
        AddFiles(player.Click("Playlist").Click("Add mp3 files"));
        Assert.True(File.Exists(Path.Combine(player.DataFolder, "Musics", "demo.mp3")));

        player.Click("Quarter Mile").Shot("playlist").Do("key Escape").Click("Next track").Expect("demo").Wait(0.5f);
        Assert.True(Recording.Of(player, 1).Level > Audible);
        player.Until<float>("MusicSpectrumDisplay.Tallest", height => height > 0.5f);
        player.Shot("lab-streaming").Expect("Sodium Lights");

        // After the restart the added track can only come from what was saved, so this also checks
        // that the playlist was kept.
        player.Restart().Do("scene Streaming").Click("Playlist").Click("demo").Click("Remove from the playlist");
        Assert.Equal(5, player.Get<int>($"{Playlist}.Count"));
        player.Do("key Escape").Expect("demo").Click("Direct").Click("Mu-law").Expect("2048 bytes").Wait(3);
        Assert.True(Recording.Of(player, 1).Level > Audible);
    }

    [Fact]
    public void ACarSpeakerPlaysAFileOnceItHasPassedOverADamagedOne()
    {
        using var player = Player.InLab("Speaker");
        AddFiles(player.Click("Add files"));

        player.Click("Play my files").Expect("LoadError").Expect("DEMO").Wait(0.5f).Shot("lab-speaker");

        Assert.True(Recording.Of(player, 1).Level > Audible);
        // Assert.Single fails unless there is exactly one error and returns it, so the good file
        // must not have caused any.
        Assert.Contains("damaged.mp3", Assert.Single(player.TakeErrors()));
    }

    [Fact]
    public void OthersHearAPlayersMusicThroughABadNetworkUntilItIsFarAwayAndThereIsNoEcho()
    {
        using var server = new SharedServer().BehindBadNetwork(TimeSpan.FromMilliseconds(30), loss: 0.1).Start();
        using var source = server.Join(RoomSteps.ShortCut);
        using var listener = server.Join("--page", "Sound effects");
        // The volume is dragged on a lab page first, and then the same player restarts with the
        // arguments that lead into the room.
        listener.Do("drag Volume 0,360").Restart(["--server", server.Address, .. RoomSteps.ShortCut]).JoinAtOnce("Freeway");

        source.JoinAtOnce("Freeway").Click("Playlist").TurnDown("volume_music").Click("Night Shift").Do("key Escape");
        ListenUntil(listener, level => level > Audible);
        source.Until<bool>("SpeakerGraphic.graphic.Active", shown => shown, withinSeconds: 30);
        source.Shot("room-music");
        // The sender must have no player component for its own stream, or it would hear its music
        // twice.
        Assert.False(source.Ask("components").Exists(line => line.Contains("MiddlewarePcmPlayer")));

        var start = source.Get<float>("NetworkManager.MainVehicle.Position.X");
        source.Click("Release brakes").Do("press \"Throttle\"");
        // The car leaves the listener behind by 75 m, and the recording that follows must be
        // silent although the music plays on.
        source.Until<float>("NetworkManager.MainVehicle.Position.X", x => x > start + 75, 60);
        source.Do("release");
        Assert.True(Recording.Of(listener, 3).Level < Silent);

        // A busy machine delivers packets in bursts, which the player reports.
        Assert.All(listener.TakeErrors(), error => Assert.Contains("MiddlewarePcmPlayer", error));
    }

    /// <summary>
    /// The recordings are made one at a time as they are asked for, so the first that satisfies the
    /// predicate ends the wait; after forty of a second each the assertion fails.
    /// </summary>
    private static void ListenUntil(Player listener, Predicate<float> heard) =>
        Assert.Contains(Enumerable.Range(0, 40).Select(_ => Recording.Of(listener, 1).Level), heard);

    /// <summary>In the open picker, adds a damaged file and then a sound one.</summary>
    private static void AddFiles(Player player)
    {
        var folder = Directory.CreateDirectory(Path.Combine(player.DataFolder, "Downloads", "album"));
        // File.Copy does not overwrite, so this helper can run only once for a data folder.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "music", "demo.mp3"), Path.Combine(folder.FullName, "demo.mp3"));
        File.WriteAllText(Path.Combine(folder.FullName, "damaged.mp3"), "ID3 and then nothing that sounds");
        File.WriteAllText(Path.Combine(folder.FullName, "notes.txt"), "");
        // Ctrl+A selects the path already in the field, so that the typed one replaces it instead
        // of being added to it.
        player.Do($"click Row/folder\nkey LeftCtrl down\nkey a\nkey LeftCtrl up\ntype {folder.Parent!.FullName}\nkey Enter");
        player.Click("album").Click("damaged.mp3").Click("demo.mp3").Shot("file-picker");
        // The text file lies beside the two music files to show that the picker leaves out other
        // types.
        Assert.False(player.Sees("notes.txt"));
        player.Click("Add");
    }
}
