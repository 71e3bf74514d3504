/*
 * Plays against the player's own server, whose room settings are written to disk beforehand, and
 * checks that a silent server, a full one and a press of Back all lead to the garage.
 */
namespace Kandimor.Journeys;

public sealed class ServerListJourneys
{
    [Fact]
    public void BothListsLeadToTheConnectSceneWhichGivesUpOnASilentServerOrOnBack()
    {
        using var player = WithRoomSettings("""{ "name": "Night Shift", "region": "Lisbon", "publicPort": 9 }""");
        player.Click("Online").Expect("Night Shift").Until<bool>("NetworkTimeManager.timeSynced", synced => synced);
        player.Shot("online-servers");

        player.Click("Change server").Wait(0.2f).Expect("Lisbon").Shot("online-change-server");
        player.Click("Connect").Do("scene Connect").Wait(0.5f).Shot("online-connect");
        player.Expect("The server does not answer.").Arrive("Garage");

        // Back is pressed here before the Connect scene has given up, so this is the second way
        // out of it.
        player.Click("Online").Click("Connect").Click("Back").Arrive("Garage");
    }

    [Fact]
    public void AFullServerSendsThePlayerBackToTheGarageWithAMessage()
    {
        using var player = WithRoomSettings("""{ "maxPlayers": 0 }""");
        player.Click("Online").Click("Connect").Expect("The server is full. Try again later.").Arrive("Garage");
    }

    /// <summary>A player in the garage, whose own server has started with these settings.</summary>
    private static Player WithRoomSettings(string rooms)
    {
        // WriteAllText creates no folders, so the first run must have made the server's folder by
        // now; the restart lets the server start with the new settings.
        var player = new Player().Do("scene Login");
        File.WriteAllText(Path.Combine(player.DataFolder, "server", "settings.json"), $$"""{ "rooms": {{rooms}} }""");
        return player.Restart().Play();
    }
}
