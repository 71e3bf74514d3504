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
        Assert.Equal(
            ReturnCode.NotAuthenticated, Players.Connect(new Installation(Server.Address).SignIn("idle")).Authenticate().Result);

        Server.Settings.Bans[client.Id] = new ServerSettings.Ban("cheating");
        Assert.Equal(ReturnCode.AccountBlocked, client.Authenticate().Result);

        Server.Settings.Bans.Clear();
        Server.Settings.Tags[client.Id] = ["tester", Utils.ModeratorTag];
        Assert.Equal((byte)ModerationLevels.Moderator, client.Authenticate().Parameters[ParameterCodes.ModerationLevel]);
    }

    [Fact]
    public void EveryEndOfAConnectionIsNamedAndThenFollowedByDisconnected()
    {
        var (first, lurker) = (Players.Join(), Players.Connect());
        var second = Players.Connect(first.Account);
        second.Authenticate();
        AssertEnds(first, PeerStatus.Dismissed);

        Server.Pass(31);
        AssertEnds(lurker, PeerStatus.Dismissed);
        AssertEnds(Players.Dial(port: 0), PeerStatus.NoNetwork);

        Server.Settings.Rooms.MaxPlayers = 1;
        AssertEnds(Players.Dial(), PeerStatus.ServerFull);

        Server.Stop();
        AssertEnds(second, PeerStatus.ServerClosed);
    }

    [Fact]
    public async Task TheRoomPortAnswersAPing() =>
        Assert.NotNull(await ServerPing.ByUdp(new IPEndPoint(IPAddress.Loopback, Server.RoomPort)));

    private static void AssertEnds(RoomClient client, PeerStatus cause) =>
        Assert.Equal([cause, PeerStatus.Disconnected], [client.NextStatus(), client.NextStatus()]);
}
