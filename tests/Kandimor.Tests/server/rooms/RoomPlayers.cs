using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Services.Realtime;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

/// <summary>Makes bare clients of a server, each with an account of its own, and hangs them all up at the end.</summary>
internal sealed class RoomPlayers(TestServer server) : IDisposable
{
    private readonly List<RoomClient> _clients = [];

    /// <summary>A client that has only begun to connect.</summary>
    public RoomClient Dial(
        Installation? account = null, string version = RoomProtocol.Version, int? port = null, RoomTicket? entry = null)
    {
        account ??= Installation.Playing(server.Address, $"player-{_clients.Count}");
        _clients.Add(new RoomClient(account, port ?? server.RoomPort, version, entry));
        return _clients[^1];
    }

    public RoomClient Connect(
        Installation? account = null, string version = RoomProtocol.Version, int? port = null, RoomTicket? entry = null)
    {
        var client = Dial(account, version, port, entry);
        Assert.Equal(PeerStatus.Connected, client.NextStatus());
        return client;
    }

    /// <summary>A client in the first room of the type that has a place.</summary>
    public RoomClient Join(RoomTypes type = RoomTypes.Lobby, int? port = null)
    {
        var client = Connect(port: port);
        Assert.Equal(ReturnCode.Ok, client.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, client.Enter(type).Result);
        return client;
    }

    /// <summary>Puts a stock vehicle in the client's account, and returns its instance id.</summary>
    public string Grant(RoomClient client, string vehicleId) =>
        server.With(client.Id, player => Garage.Deliver(player, VehicleCatalogue.Find(vehicleId)!, vehicleId).Vehicle.InstanceId);

    public void Dispose() => Parallel.ForEach(_clients, client => client.Dispose());
}
