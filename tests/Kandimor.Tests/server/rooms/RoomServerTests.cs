/*
 * Runs two room servers against one backend in a single process and checks what passes between
 * them: sign-ins, the shared secret, the server lists and changes of team. Players get their
 * tickets from the backend and then connect to the port of one room server, which has the ticket
 * checked by the backend. The fixture is built anew for each test, backend first, because a room
 * server must be accepted by the backend before its constructor returns. Tests that wait for
 * something to spread between servers poll for it instead of expecting it at once.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Security.Cryptography;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Server.Rooms;
using Kandimor.Services.Realtime;
using Kandimor.Shared.Backend;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>One backend without rooms of its own, and two room servers that take their accounts from it.</summary>
public class RoomServerTests : IDisposable
{
    private const string Secret = "the operator's secret for room servers";
    /// <summary>
    /// At 38 characters it passes the minimum length of 32, so a refusal can only come from its not
    /// matching.
    /// </summary>
    private const string WrongSecret = "a secret that is long enough and wrong";

    /// <summary>
    /// With its own rooms disabled, the backend leaves the two room servers as the only places a
    /// player can enter.
    /// </summary>
    private readonly TestServer _backend = new($$"""{ "roomServers": { "secret": "{{Secret}}" }, "rooms": { "enabled": false } }""");
    private readonly TestRoomServer _first;
    private readonly TestRoomServer _second;
    private readonly RoomPlayers _players;

    public RoomServerTests()
    {
        (_first, _second) = (new(_backend, "First", Secret), new(_backend, "Second", Secret));
        // The players' default port is the backend's, which serves no rooms here, so each call in
        // these tests names the port of a room server.
        _players = new RoomPlayers(_backend);
    }

    [Fact]
    public void OneSignInEntersEitherServerWithWhatTheAccountOwnsAndARoomTicketSignsInOnceOnOne()
    {
        var account = Installation.Playing(_backend.Address, "traveller");
        var first = _players.Connect(account, port: _first.RoomPort);
        Assert.Equal(ReturnCode.Ok, first.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, first.Enter(RoomTypes.OpenWorld).Result);

        // No entry is passed, so the same account gets a new ticket and key for the second server
        // while its first connection stays open.
        var second = _players.Connect(account, port: _second.RoomPort);
        Assert.Equal(ReturnCode.Ok, second.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, second.Enter(RoomTypes.OpenWorld).Result);
        second.Arrive();
        // The client sends "claimed" as the item's id, so "coupe" in the event shows that the room
        // server took it from the account and not from the client.
        Assert.Equal("coupe", second.AddVehicle(_players.Grant(second, "coupe"))[ItemId]);

        // Once its ticket has signed in on one server, its key opens no second connection there and its ticket nothing elsewhere.
        var entry = account.RoomEntry;
        // The same entry is used three times: it signs in on the first server, connects to the
        // second but is refused at sign-in, and then gets no connection at all on the first. The
        // last uses Dial because Connect would assert that the connection opened.
        Assert.Equal(ReturnCode.Ok, _players.Connect(account, port: _first.RoomPort, entry: entry).Authenticate().Result);
        Assert.Equal(ReturnCode.NotAuthenticated, _players.Connect(account, port: _second.RoomPort, entry: entry).Authenticate().Result);
        Assert.Equal(PeerStatus.NoAnswer, _players.Dial(account, port: _first.RoomPort, entry: entry).NextStatus());
    }

    [Fact]
    public void MadeUpKeyIdsAreDroppedAtTheRoomServerWithoutAConnectionThatCouldAskTheBackend()
    {
        // Within a real key's life, so that each is taken as far as the root's check.
        var real = Installation.Playing(_backend.Address, "known").RoomEntry;
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Both counts are read before the flood, so the checks below compare differences and do
        // not depend on what the server handled earlier.
        var (dropped, connections) = (_first.DroppedDatagrams, _first.RoomConnections);
        const int Flood = 2_000;
        for (var sent = 0; sent < Flood; sent++)
        {
            var datagram = RandomNumberGenerator.GetBytes(ConnectionKey.Overhead + 40);
            // Keeps the top 16 bits of a real id, which carry its time of life, and fills the low
            // 48 with random ones, so the id does not fail merely for being out of date.
            var id = ((ulong)real.KeyId & 0xFFFF_0000_0000_0000) | (BitConverter.ToUInt64(datagram) & 0x0000_FFFF_FFFF_FFFF);
            BitConverter.TryWriteBytes(datagram, id);
            socket.Send(datagram, new IPEndPoint(IPAddress.Loopback, _first.RoomPort));
        }

        // The count must rise by exactly one for each datagram sent, and the number of connections
        // must stay as it was.
        RoomClient.WaitUntil(() => _first.DroppedDatagrams == dropped + Flood);
        Assert.Equal(connections, _first.RoomConnections);
        // A genuine player still gets in after the flood.
        Assert.Equal(ReturnCode.Ok, _players.Connect(port: _first.RoomPort).Authenticate().Result);
    }

    /// <summary>
    /// These names are also the keys that Shown switches on, so the two must be changed together.
    /// </summary>
    public static TheoryData<string> Intruders =>
    [
        "no secret", "a wrong secret", "the secret in another scheme", "a player's ticket", "a player's ticket as the secret",
        "a room ticket as the secret", "a room key as the secret",
    ];

    [Theory]
    [MemberData(nameof(Intruders))]
    public async Task ThoseWithoutTheSecretGetNothingFromTheRoomServersRequests(string who)
    {
        var player = Installation.Playing(_backend.Address, "player");
        var entry = player.RoomEntry;
        using var http = new HttpClient { BaseAddress = _backend.Address };
        // Each request carries a valid ticket, key id and player id, so nothing but the
        // authorization header can be the ground for refusing it.
        foreach (var call in (string[])["Join", nameof(Heartbeat), nameof(IRoomAccounts.SignIn), nameof(IRoomAccounts.Refresh)])
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"kandimor/RoomServer/{call}")
            {
                Content = JsonContent.Create(new { roomTicket = entry.Ticket, keyId = entry.KeyId, playerId = player.PlayerId }),
            };
            // For "no secret" Shown returns null, and the request goes out without the header.
            if (Shown(who, player, entry) is { } authorization)
                request.Headers.Authorization = AuthenticationHeaderValue.Parse(authorization);
            using var answer = await http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.True(answer.StatusCode == HttpStatusCode.Unauthorized, $"{who}: {call}");
            Assert.DoesNotContain(player.PlayerId, await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        }

        // The room ticket was not used up.
        Assert.Equal(ReturnCode.Ok, _players.Connect(player, port: _first.RoomPort, entry: entry).Authenticate().Result);
    }

    [Fact]
    public void ARoomServerWithAWrongSecretDoesNotStartAndBothLogsSaySoWithoutTheSecret()
    {
        var refused = Assert.ThrowsAny<IOException>(() => new TestRoomServer(_backend, "Intruder", WrongSecret));
        Assert.Equal(
            $"The backend at {_backend.Address} refused this room server's secret; set rooms.secret in settings.json to the backend's roomServers.secret.",
            refused.Message);
        // The list is locked while the filter walks it, so that a line logged meanwhile cannot
        // disturb the enumeration.
        lock (_backend.Logged)
            Assert.Equal(
                ["A room server at 127.0.0.1 was refused because its rooms.secret is not this backend's roomServers.secret."],
                _backend.Logged.Where(line => line.Contains("room server", StringComparison.Ordinal)));

        var tooShort = Assert.ThrowsAny<IOException>(() => new TestServer("""{ "roomServers": { "secret": "too short" } }"""));
        Assert.Equal("The backend cannot start: roomServers.secret in settings.json must be at least 32 characters long.", tooShort.Message);

        // Listening on port 0 makes the system pick a free port, and stopping again leaves an
        // address where nothing answers.
        var nobody = new TcpListener(IPAddress.Loopback, 0);
        nobody.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)nobody.LocalEndpoint).Port}/");
        nobody.Stop();
        var unanswered = Assert.ThrowsAny<IOException>(() => new TestRoomServer(_backend, address, "Lost", Secret));
        Assert.Equal(
            $"The backend at {address} does not answer this room server; check rooms.backend in settings.json, and that the backend runs there.",
            unanswered.Message);
    }

    [Fact]
    public void BothListsNameEveryRoomServerHeardFromWithItsCountAndDropOneThatStopped()
    {
        Assert.Equal(ReturnCode.Ok, _players.Connect(port: _second.RoomPort).Authenticate().Result);
        using var http = new HttpClient { BaseAddress = _backend.Address };
        string Listed(string list, string address, string port) => string.Join(", ", http
            .GetFromJsonAsync<Dictionary<string, object>[]>($"prod/{list}").Result!
            .Select(row => $"{row["server_name"]} {row["connected_users"]} {row[address]}:{row[port]}"));

        // Asked now and then, as a player's list would, rather than as often as the backend's limits let an address.
        void WaitForList(string expected) => RoomClient.WaitUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            return Listed("AvailableServers", "server_ip", "server_port") == expected;
        });
        // The one player signed in on the second server, hence its count of 1 and the first
        // server's 0.
        var both = $"First 0 127.0.0.1:{_first.RoomPort}, Second 1 127.0.0.1:{_second.RoomPort}";
        WaitForList(both);
        Assert.Equal(both, Listed("AvailableMultiplayerServers", "ip", "port"));

        _second.Stop();
        // Moves the clock one second past the time for which a server counts as heard from. The
        // list is then polled, which leaves the running server time to be heard from again.
        _backend.Pass(RoomServers.Heard.TotalSeconds + 1);
        WaitForList($"First 0 127.0.0.1:{_first.RoomPort}");
    }

    [Fact]
    public void LeavingATeamShowsOnARoomServerWithinSeconds()
    {
        var (admin, member) = (Installation.Playing(_backend.Address, "admin"), Installation.Playing(_backend.Address, "member"));
        var team = admin.Run("CreateGroup", TeamTests.Charter()).ReadEnvelope<Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo>().result!.group!;
        admin.Run("InviteToGroup", TeamTests.About(member));
        Assert.Equal(Errors.Ok, member.Outcome("AcceptGroupInvitation", new { group = team }));

        // Both must be connected before the removal, since the test is about a member who is
        // already inside a team's room.
        RoomClient[] clients = [.. new[] { admin, member }.Select(account => _players.Connect(account, port: _first.RoomPort))];
        Assert.All(clients, client => Assert.Equal(ReturnCode.Ok, client.Authenticate().Result));
        var room = DoorTests.NewRoom("Owls Nest");
        room[AuthMethod] = (byte)RoomAuthMethods.TeamOnly;
        Assert.Equal(ReturnCode.Ok, clients[0].Ask(OperationCodes.CreateRoom, room).Result);
        Assert.Equal(ReturnCode.Ok, clients[1].Enter(RoomTypes.DragRace, "Owls Nest").Result);

        admin.Run("RemoveGroupMember", TeamTests.About(member));
        // The client asked for nothing here: Enter already took the reply to its own request, so
        // this one is sent by the server when it moves the former member to a lobby.
        Assert.Equal("Lobby 1", clients[1].Reply(OperationCodes.EnterRoom).Parameters[RoomName]);
    }

    /// <summary>
    /// Goes from the outside in: clients hang up first, then the room servers stop, and the backend
    /// they call goes last.
    /// </summary>
    public void Dispose()
    {
        _players.Dispose();
        _second.Dispose();
        _first.Dispose();
        _backend.Dispose();
    }

    private const string RoomServerScheme = "RoomServer";

    /// <summary>
    /// Turns a name from Intruders into the header to send. A name that matches no case gives null
    /// and so repeats the "no secret" case without failing, which makes the exact wording matter.
    /// </summary>
    private static string? Shown(string who, Installation player, RoomTicket entry) => who switch
    {
        "a wrong secret" => $"{RoomServerScheme} {WrongSecret}",
        "the secret in another scheme" => $"{Protocol.TicketScheme} {Secret.Replace(' ', '-')}",
        "a player's ticket" => $"{Protocol.TicketScheme} {player.Ticket}",
        "a player's ticket as the secret" => $"{RoomServerScheme} {player.Ticket}",
        "a room ticket as the secret" => $"{RoomServerScheme} {entry.Ticket}",
        "a room key as the secret" => $"{RoomServerScheme} {Convert.ToHexString(entry.Key)}",
        _ => null,
    };
}
