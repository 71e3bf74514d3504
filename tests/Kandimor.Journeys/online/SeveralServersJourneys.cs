namespace Kandimor.Journeys;

/// <summary>One backend and two room servers, each in a process and a data folder of its own, as on machines of their own.</summary>
public sealed class SeveralServersJourneys
{
    private const string MyVehicles = "NetworkManager.myVehicles";
    private const string Harbour = "Harbour";
    private const string Summit = "Summit";

    [Fact]
    public void APlayerSignedInOnceFindsWhatHeBoughtOnEitherServerAndAStoppedOneLeavesTheList()
    {
        using var backend = new SharedServer().ForRoomServers().Start();
        using var first = new SharedServer().RoomServerOf(backend, Harbour, "Lisbon").Start();
        using var second = new SharedServer().RoomServerOf(backend, Summit, "Madrid").Start();
        using var friend = backend.Join();
        using var player = backend.Join();

        friend.Play().UntilListed(Summit, row => row is not null).ConnectTo(Summit).Arrive("Lobby");
        player.Play().UntilListed(Summit, row => row?[2] == "1");
        Assert.Equal(["Harbour", "Lisbon", "0"], player.RowOf(Harbour)![..3]);
        player.Shot("servers-two-room-servers");

        player.ConnectTo(Harbour).Arrive("Lobby");
        player.Until<string>("NetworkManager.myCharacter", found => found != "null");
        player.Click("Back").Arrive("Garage");
        player.Click("Shop").Click("Sedan").Expect("Sedan/01").Click("Buy").Expect("Sedan · 1 of 2");

        player.UntilListed(Summit, row => row is not null).ConnectTo(Summit).Arrive("Lobby");
        player.Until<string>("NetworkManager.myCharacter", found => found != "null");
        player.Sighting("character_rio");
        player.Wait(1).Click("Freeway").Click("Enter").Do("click Slot+1/Dropdown").Click("Sedan/01").Click("Join");
        player.Do("scene Freeway").Until<int>($"{MyVehicles}.Count", count => count == 1);
        Assert.Equal("sedan", player.Arrive("Freeway").Get($"{MyVehicles}.0.itemId"));
        player.Shot("servers-bought-on-one-driven-on-another");
        player.Click("Back").Arrive("Lobby").Click("Back").Arrive("Garage");

        first.Stop();
        player.UntilListed(Harbour, row => row is null);
        Assert.NotNull(player.RowOf(Summit));
        player.Shot("servers-one-stopped");
    }
}
