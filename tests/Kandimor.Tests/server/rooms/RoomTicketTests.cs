using Kandimor.NetworkV2.Common;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Tests;

/// <summary>What the rooms take crosses the network in the clear, so whoever reads it gains next to nothing.</summary>
public class RoomTicketTests : RoomTest
{
    [Fact]
    public async Task ARoomTicketAdmitsOnceSoonAfterItWasIssuedAndTheBackendNeverTakesIt()
    {
        var player = Players.Connect();
        using var eavesdropper = new BackendConnection(Server.Address);
        var ticket = player.Account.RoomTicket;
        Assert.Equal(BackendErrorCode.BadTicket, (await eavesdropper.SendAsync(new ListInventory(), ticket)).Error?.Code);
        Assert.Equal(ReturnCode.NotAuthenticated, player.Authenticate(player.Account.Ticket).Result);

        Assert.Equal(ReturnCode.Ok, player.Authenticate(ticket).Result);
        Assert.Equal(ReturnCode.NotAuthenticated, Players.Connect(player.Account).Authenticate(ticket).Result);

        var (replaced, newest) = (player.Account.RoomTicket, player.Account.RoomTicket);
        Assert.Equal(ReturnCode.NotAuthenticated, Players.Connect(player.Account).Authenticate(replaced).Result);
        Server.Pass(61);
        Assert.Equal(ReturnCode.NotAuthenticated, Players.Connect(player.Account).Authenticate(newest).Result);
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
