using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>
/// Clients each behind an address of its own, as players are, spread over one or more backends in turn, so that a backend
/// that shares its database fairly between addresses shares it between them as it would between players.
/// </summary>
internal sealed class Clients : IDisposable
{
    private const int AddressBlock = 90;

    private readonly BackendConnection[] _connections;

    public Clients(int count, params Uri[] backends) =>
        _connections = [.. Enumerable.Range(0, count).Select(i => Loopback.Backend(backends[i % backends.Length], Loopback.Address(AddressBlock, i)))];

    /// <summary>The client of a player, the players taking the clients in turn.</summary>
    public BackendConnection Of(int player) => _connections[player % _connections.Length];

    public void Dispose() => Array.ForEach(_connections, connection => connection.Dispose());
}
