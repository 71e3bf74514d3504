using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Realtime;
using Utils = Kandimor.NetworkV2.Common.Utils;

namespace Kandimor.Tests;

public sealed class ConnectionTests : RoomTest
{
    [Fact]
    public void OnlyTheHolderOfAnAccountInGoodStandingGetsIn()
    {
        var client = Players.Connect();
        Assert.Equal(ReturnCode.NotAuthenticated, client.Enter(RoomTypes.Lobby).Result);
        Assert.Equal(ReturnCode.NotAuthenticated, client.Authenticate("forged").Result);
        Assert.Equal(ReturnCode.IncompatibleGameVersion, Players.Connect(version: "0.0").Authenticate().Result);

        // A ticket signs in only on the connection sealed with its own key.
        var other = Installation.Playing(Server.Address, "other").RoomTicket;
        Assert.Equal(ReturnCode.NotAuthenticated, Players.Connect().Authenticate(other).Result);

        // A ticket refused for a ban is not used up.
        Server.Settings.Bans[client.Id] = new ServerSettings.Ban("cheating");
        Assert.Equal(ReturnCode.AccountBlocked, client.Authenticate().Result);

        Server.Settings.Bans.Clear();
        // The ban is lifted and the tags are set before the next sign-in, which uses the same
        // ticket and reports the level that the moderator tag gives.
        Server.Settings.Tags[client.Id] = ["tester", Utils.ModeratorTag];
        Assert.Equal((byte)ModerationLevels.Moderator, client.Authenticate().Parameters[ParameterCodes.ModerationLevel]);

        // Without a key of its own nothing connects at all.
        Assert.Equal(PeerStatus.NoAnswer, Players.Dial(new Installation(Server.Address).SignIn("idle")).NextStatus());
    }

    [Fact]
    public void EveryEndOfAConnectionIsNamedAndThenFollowedByDisconnected()
    {
        var (first, lurker) = (Players.Join(), Players.Connect());
        var second = Players.Connect(first.Account);
        // Signing in with the same account on a second connection ends the first.
        second.Authenticate();
        AssertEnds(first, PeerStatus.Dismissed);

        // The refused request leaves the connection open; it is the 6 s without signing in that
        // end it.
        Assert.Equal(ReturnCode.NotAuthenticated, lurker.Enter(RoomTypes.Lobby).Result);
        Server.Pass(6);
        AssertEnds(lurker, PeerStatus.Dismissed);
        AssertEnds(Players.Dial(port: 0), PeerStatus.NoNetwork);

        // The second connection still holds the single place, so the next caller finds the server
        // full.
        Server.Settings.Rooms.MaxPlayers = 1;
        AssertEnds(Players.Dial(), PeerStatus.ServerFull);

        Server.Stop();
        AssertEnds(second, PeerStatus.ServerClosed);
    }

    [Fact]
    public void ConnectionsThatHaveNotAuthenticatedHoldNoPlaceAndOneAddressHoldsOnlySoMany()
    {
        (Server.Settings.Rooms.MaxPlayers, Server.Settings.Limits.Rooms.UnauthenticatedPerAddress) = (1, 2);
        // Two connections fit although there is one place, since neither has signed in. The third
        // from this address is refused by the limit of 2.
        RoomClient[] waiting = [Players.Connect(), Players.Connect()];
        AssertEnds(Players.Dial(), PeerStatus.ServerFull);

        using var neighbour = new LossyRelay(Server.RoomPort, TimeSpan.Zero, loss: 0, IPAddress.Parse("127.0.0.2"));
        // Signing in from another address takes the single place.
        Assert.Equal(ReturnCode.Ok, Players.Connect(port: neighbour.Port).Authenticate().Result);
        var ticket = waiting[0].Entry.Ticket;
        // Sent without waiting for a reply, because the outcome to check is the end of the
        // connection.
        waiting[0].Send(OperationCodes.AuthenticateSession, new() { [ParameterCodes.SessionToken] = ticket });
        AssertEnds(waiting[0], PeerStatus.ServerFull);
        // One of the address's two waiting connections is gone by now, so here it is the taken
        // place that refuses the caller.
        AssertEnds(Players.Dial(), PeerStatus.ServerFull);
    }

    [Fact]
    public void AFloodOfConnectionsThatNeverAuthenticateMakesRoomByDroppingTheOldest()
    {
        Server.Settings.Limits.Rooms.Unauthenticated = 2;
        var oldest = Players.Connect();
        // The answered request makes sure the server knows this connection before the next two, so
        // it is the oldest.
        Assert.Equal(ReturnCode.NotAuthenticated, oldest.Enter(RoomTypes.Lobby).Result);
        var (older, newest) = (Players.Connect(), Players.Connect());

        AssertEnds(oldest, PeerStatus.Dismissed);
        // Both connections that remain can still sign in, in either order, and then no longer
        // count as waiting, which leaves room for the player who joins last.
        Assert.Equal(ReturnCode.Ok, newest.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, older.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, Players.Join().Enter(RoomTypes.Lobby).Result);
    }

    [Fact]
    public void SignInsAreLimitedPerAddressYetTwentyPlayersBehindOneGetInAtOnce()
    {
        // As many at once as by default, but none given back while the test runs.
        var rules = Server.Settings.Limits.Rooms;
        // The period grows with the permits, so one comes back each 1000 s however many the
        // default allows.
        var (permits, seconds) = (rules.SignInsPerAddress.Permits, 1000.0 * rules.SignInsPerAddress.Permits);
        (rules.SignInsPerAddress, rules.SignIns) = (new(permits, seconds), new(1000, 1));
        RoomClient[] party = [.. Enumerable.Range(0, 20).Select(_ => Players.Dial())];
        // All twenty dial before any status is read, so they arrive as one burst.
        Assert.All(party, client => Assert.Equal(PeerStatus.Connected, client.NextStatus()));
        Assert.All(party, client => Assert.Equal(ReturnCode.Ok, client.Authenticate().Result));

        // One connection, whose own limit is lifted, uses up what is left of the address's.
        var guesser = Players.Connect(Installation.Playing(Server.Address, "guesser"));
        // Twenty permits went to the party, and each forged ticket costs one more until none is
        // left.
        for (var spare = party.Length; spare < permits; spare++)
            Assert.Equal(ReturnCode.NotAuthenticated, guesser.Authenticate("forged").Result);
        // A valid ticket is refused too: once the address has used up its permits, the ticket does
        // not matter.
        var refused = guesser.Authenticate();
        Assert.Equal(ReturnCode.TooManyRequests, refused.Result);

        using var neighbour = new LossyRelay(Server.RoomPort, TimeSpan.Zero, loss: 0, IPAddress.Parse("127.0.0.2"));
        Assert.Equal(ReturnCode.Ok, Players.Connect(port: neighbour.Port).Authenticate().Result);
        // This comes to 1000 s, enough for one permit and so for one more sign-in.
        Server.Pass(seconds / permits);
        Assert.Equal(ReturnCode.Ok, Players.Connect().Authenticate().Result);
    }

    [Fact]
    public void AConnectionThatKeepsSigningInPastItsOwnLimitTakesNothingMoreFromItsAddress()
    {
        var rules = Server.Settings.Limits.Rooms;
        (rules.SignIns, rules.SignInsPerAddress) = (new(1, 1000), new(3, 3000));
        var guesser = Players.Connect();
        // Takes the connection's single permit and the first of the address's three.
        Assert.Equal(ReturnCode.NotAuthenticated, guesser.Authenticate("forged").Result);
        for (var attempt = 0; attempt < 5; attempt++)
            Assert.Equal(ReturnCode.TooManyRequests, guesser.Authenticate("forged").Result);

        // These two use the remaining permits: 1 + 2 = 3. Had the five refused attempts been
        // charged to the address, both would fail.
        Assert.All([Players.Connect(), Players.Connect()], player => Assert.Equal(ReturnCode.Ok, player.Authenticate().Result));
    }

    [Fact]
    public void AnAddressThatCallsAgainAndAgainIsTurnedAwayThoughItsConnectionsHaveSignedIn()
    {
        // Three connections per 3000 s, so one is given back each 1000 s. Signing in does not
        // return a permit, as the refused fourth call shows.
        Server.Settings.Limits.Rooms.ConnectionsPerAddress = new(3, 3000);
        for (var call = 0; call < 3; call++)
            Assert.Equal(ReturnCode.Ok, Players.Connect().Authenticate().Result);
        AssertEnds(Players.Dial(), PeerStatus.ServerFull);

        using var neighbour = new LossyRelay(Server.RoomPort, TimeSpan.Zero, loss: 0, IPAddress.Parse("127.0.0.2"));
        Assert.Equal(ReturnCode.Ok, Players.Connect(port: neighbour.Port).Authenticate().Result);
        Server.Pass(1000);
        Assert.Equal(ReturnCode.Ok, Players.Join().Enter(RoomTypes.Lobby).Result);
    }

    [Fact]
    public async Task TheRoomPortAnswersAPingAsOftenAsItsAddressMayPing()
    {
        // One ping per 1000 s: the first takes it and the second gets no answer.
        Server.Settings.Limits.Rooms.PingsPerAddress = new(1, 1000);
        var port = new IPEndPoint(IPAddress.Loopback, Server.RoomPort);
        Assert.NotNull(await ServerPing.ByUdp(port));
        Assert.Null(await ServerPing.ByUdp(port));

        // A player in the lobby shows that the rooms have read their clock since it moved.
        Server.Pass(1000);
        Players.Join();
        Assert.NotNull(await ServerPing.ByUdp(port));
    }

    /// <summary>
    /// Reads the next two statuses in order, so a client passed in must have no earlier status
    /// unread. A refused caller must come from Dial, whose first status is then the refusal.
    /// </summary>
    private static void AssertEnds(RoomClient client, PeerStatus cause) =>
        Assert.Equal([cause, PeerStatus.Disconnected], [client.NextStatus(), client.NextStatus()]);
}
