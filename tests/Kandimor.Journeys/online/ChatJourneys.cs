/*
 * Puts two players on one server to try nearby chat, ignoring, and drag rooms with a password.
 * Both go online in parallel, and then the test alternates between them, waiting for one side to
 * show the effect of what the other did. CreateNightRun and GuessNightRun set up the password
 * tests: the host must be in the room before the guest looks for it, and the guess leaves the
 * field empty and focused, so that the test can type the right password straight away.
 */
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
        // The listener walks left until it is at most 2.5 to the right of the talker, whose name
        // must then be in view.
        listener.Do("key a down").Until<float>(OwnX, x => x < talkerX + 2.5f);
        listener.Do("key a up").Expect(name);
        Say(talker, "What a shit day");
        talker.Click("Quick messages").Shot("chat-quick-messages").Click("Nice ride!");
        // Both lines must have arrived before the first is read by its index.
        listener.Until<int>($"{Lines}.Count", count => count == 2);
        // The pattern accepts any replacement without lowercase letters, so it does not depend on
        // which characters the censor uses.
        Assert.Matches("^What a [^a-z]+ day$", listener.Get($"{Lines}.0.message"));
        Assert.Contains("Nice ride!", string.Concat(listener.Ask("ui")));

        listener.Shot("chat-bubble").Click("Nearby chat").Do("click Content/Line").Shot("chat-actions").Click("Ignore");
        listener.Expect("Stop ignoring").Restart().Play().GoOnline();
        Say(talker, "Can you hear me?");
        // The talker's third line has to be in its own list before the listener speaks; otherwise
        // the ignored line might simply be late.
        talker.Until<int>($"{Lines}.Count", count => count == 3);
        Say(listener, "So quiet");
        listener.Until<int>($"{Lines}.Count", count => count > 0);
        // The list is empty after the restart, so finding the listener's own line at index 0
        // proves that the talker's earlier one was not added.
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

        CreateNightRun(host, shot: "room-creation");
        GuessNightRun(guest.OpenDragRooms().Expect("Night run").Shot("room-list"), shot: "room-wrong-password");
        guest.Do("type open sesame").Click("Join").Arrive("Dragway").Expect("Night run").Sighting("hatchback");
    }

    [Fact]
    public void AGuesserWhoseGuessesAreUsedUpIsToldToWaitEvenWithTheRightPassword()
    {
        // One wrong password uses up the allowance for 600 seconds, far longer than the test
        // lasts, so the correct one that follows is turned away too.
        const string Settings = """{ "limits": { "rooms": { "wrongPasswords": { "permits": 1, "seconds": 600 } } } }""";
        using var server = new SharedServer().WithSettings(Settings).Start();
        using var host = server.Join();
        using var guest = server.Join();
        Parallel.ForEach([host, guest], player => player.Play().GoOnline());

        CreateNightRun(host);
        GuessNightRun(guest.OpenDragRooms().Expect("Night run"));
        guest.Do("type open sesame").Click("Join").Expect("You are doing that too often. Wait a little and try again.");
        guest.Wait(0.5f).Shot("room-too-often").Expect("Join");
    }

    /// <summary>Makes a drag room with a password, and waits in it; the shot, if named, shows the filled form.</summary>
    private static void CreateNightRun(Player host, string? shot = null)
    {
        host.OpenDragRooms().Click("Create room").Do("""
            click room_name/Input
            type Night run
            click room_access/Input
            click Content/Password
            click room_password/Input
            type open sesame
            """);
        if (shot is not null)
            host.Shot(shot);
        host.Click("Next").Click("Join").Arrive("Dragway").Expect("Night run");
    }

    /// <summary>Guesses the room's password wrong, and leaves the field empty for another try.</summary>
    private static void GuessNightRun(Player guest, string? shot = null)
    {
        // The plus sign stands for the space in the room's name within the command's path.
        guest.Do("click Night+run/enter_room");
        guest.Do("click Vehicles/Row/room_password\ntype guess\nkey enter").Expect("Wrong password.");
        if (shot is not null)
            guest.Shot(shot);
        // Five backspaces remove the five letters of "guess".
        guest.Do("click Vehicles/Row/room_password").Do(string.Concat(Enumerable.Repeat("key backspace\n", 5)));
    }

    /// <summary>
    /// The text clicked is the field's own prompt, so it has to match the game's wording, down to
    /// the ellipsis character.
    /// </summary>
    private static void Say(Player player, string line) => player.Click("Say something…").Do($"type {line}\nkey enter");
}
