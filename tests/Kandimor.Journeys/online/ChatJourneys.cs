namespace Kandimor.Journeys;

/// <summary>Two games that talk, and meet behind a password.</summary>
public class ChatJourneys
{
    private const string Lines = "UINetChats._localMessages";
    private const string OwnX = "NetworkManager.myCharacter.Position.X";

    [Fact]
    public void ALineArrivesCensoredInABubbleAndAnIgnoredPlayerStaysIgnoredAfterARestart()
    {
        using var server = new SharedServer().Start();
        using var talker = server.Join("--seed", "1");
        using var listener = server.Join("--seed", "2");
        Parallel.ForEach([talker, listener], player => player.Play().GoOnline());
        var name = talker.Get("BackendManager.DisplayName");

        var talkerX = talker.Get<float>(OwnX);
        listener.Do("key a down").Until<float>(OwnX, x => x < talkerX + 2.5f);
        listener.Do("key a up").Expect(name);
        Say(talker, "What a shit day");
        talker.Click("Quick messages").Shot("chat-quick-messages").Click("Nice ride!");
        listener.Until<int>($"{Lines}.Count", count => count == 2);
        Assert.Matches("^What a [^a-z]+ day$", listener.Get($"{Lines}.0.message"));
        Assert.Contains("Nice ride!", string.Concat(listener.Ask("ui")));

        listener.Shot("chat-bubble").Click("Nearby chat").Do("click Content/Line").Shot("chat-actions").Click("Ignore");
        listener.Expect("Stop ignoring").Restart().Play().GoOnline();
        Say(talker, "Can you hear me?");
        talker.Until<int>($"{Lines}.Count", count => count == 3);
        Say(listener, "So quiet");
        listener.Until<int>($"{Lines}.Count", count => count > 0);
        Assert.Equal("So quiet", listener.Get($"{Lines}.0.message"));

        listener.Click("Nearby chat").Click("Ignored players").Shot("chat-ignored").Click("Stop ignoring");
        listener.Expect("You are not ignoring anyone.");
    }

    [Fact]
    public void AWrongPasswordLeavesTheBrowserUsableAndTheRightOneOpensTheRoom()
    {
        using var server = new SharedServer().Start();
        using var host = server.Join();
        using var guest = server.Join();
        Parallel.ForEach([host, guest], player => player.Play().GoOnline());

        host.OpenDragRooms().Click("Create room").Do("""
            click room_name/Input
            type Night run
            click room_access/Input
            click Content/Password
            click room_password/Input
            type open sesame
            """).Shot("room-creation").Click("Next").Click("Join").Arrive("Dragway").Expect("Night run");

        guest.OpenDragRooms().Expect("Night run").Shot("room-list").Do("click Night+run/enter_room");
        guest.Do("click Vehicles/Row/room_password\ntype guess\nkey enter").Expect("Wrong password.").Shot("room-wrong-password");
        guest.Do("click Vehicles/Row/room_password").Do(string.Concat(Enumerable.Repeat("key backspace\n", 5)));
        guest.Do("type open sesame").Click("Join").Arrive("Dragway").Expect("Night run").Sighting("hatchback");
    }

    private static void Say(Player player, string line) => player.Click("Say something…").Do($"type {line}\nkey enter");
}
