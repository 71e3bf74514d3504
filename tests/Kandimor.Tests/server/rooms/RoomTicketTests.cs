using Kandimor.NetworkV2.Common;
using Kandimor.Server.Rooms;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Tests;

/// <summary>What the rooms take crosses the network in the clear, so whoever reads it gains next to nothing.</summary>
public class RoomTicketTests : RoomTest
{
    [Fact]
    public async Task ARoomTicketAdmitsOnceOnItsOwnKeySoonAfterItWasIssuedAndTheBackendNeverTakesIt()
    {
        var player = Players.Connect();
        using var eavesdropper = new BackendConnection(Server.Address);
        var ticket = player.Entry.Ticket;
        Assert.Equal(BackendErrorCode.BadTicket, (await eavesdropper.SendAsync(new ListInventory(), ticket)).Error?.Code);
        Assert.Equal(ReturnCode.NotAuthenticated, player.Authenticate(player.Account.Ticket).Result);

        Assert.Equal(ReturnCode.Ok, player.Authenticate(ticket).Result);
        Assert.Equal(ReturnCode.NotAuthenticated, Players.Connect(player.Account).Authenticate(ticket).Result);

        // The account's own ticket of another key does not sign in, nor does one that a newer ticket replaced.
        var (sameAccount, replaced) = (Players.Connect(player.Account), Players.Connect(player.Account));
        Assert.Equal(ReturnCode.NotAuthenticated, sameAccount.Authenticate(replaced.Entry.Ticket).Result);
        Assert.Equal(ReturnCode.NotAuthenticated, sameAccount.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, replaced.Authenticate().Result);

        // A connection does not wait a minute unsigned, so the ticket is taken to the backend as the rooms would take it.
        var late = player.Account.RoomEntry;
        Server.Pass(61);
        var expired = Assert.Throws<Denial>(() => Server.Run(call => RoomAccountWork.SignIn(call, late.Ticket, late.KeyId)));
        Assert.Equal(ReturnCode.NotAuthenticated, expired.Code);
        Assert.Equal(ReturnCode.Ok, Players.Connect(player.Account).Authenticate().Result);
    }

    [Fact]
    public void OnlyAnInstallationThatHoldsTheSessionIsGivenARoomTicket()
    {
        var idle = new Installation(Server.Address).SignIn("idle");
        Assert.Equal(BackendErrorCode.SessionNotHeld, idle.ErrorOf(new RequestRoomTicket()));
        Assert.True(idle.Handshake().Success);
        Assert.Null(idle.ErrorOf(new RequestRoomTicket()));
    }
}
