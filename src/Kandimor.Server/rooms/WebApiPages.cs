using System.Diagnostics;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The two server lists, whose keys differ, and the time. They name the backend's own rooms, unless its settings turn them
/// off, and every room server heard from of late.
/// </summary>
/// <param name="rooms">The backend's own rooms; null when they are off.</param>
internal sealed class WebApiPages(BackendService backend, RoomServer? rooms)
{
    /// <summary>
    /// How long the room servers read from the database are listed before they are read again; they are read as of this
    /// much later, so that one silent for 15 s is off the lists however recently they were read.
    /// </summary>
    private static readonly TimeSpan ListedFor = TimeSpan.FromSeconds(1);

    private volatile Task<List<ListedRoomServer>>? _listed;
    private long _listedAt;

    public void Map(IEndpointRouteBuilder routes)
    {
        var pages = routes.MapGroup(RoomProtocol.WebApiPath);
        pages.MapGet("AvailableServers", http => List(http, "server_ip", "server_port"));
        pages.MapGet("AvailableMultiplayerServers", http => List(http, "ip", "port"));
        pages.MapMethods("time", [HttpMethods.Head], TellTime);
    }

    /// <summary>A client of another version is listed the servers too, and is told to update when it connects.</summary>
    private async Task List(HttpContext http, string addressKey, string portKey)
    {
        var settings = backend.Settings.Rooms;
        var rows = new List<Dictionary<string, object>>();
        if (rooms is not null)
            rows.Add(Row(
                settings.Name, settings.Region, rooms.PlayerCount, settings.PublicAddress ?? http.Request.Host.Host,
                settings.PublicPort ?? rooms.Port));

        if (backend.RoomServerGate.IsOpen)
            rows.AddRange((await RoomServers()).Select(server =>
                Row(server.Name, server.Region, server.Players, server.Address, server.Port)));
        await http.Response.WriteAsJsonAsync(rows);

        Dictionary<string, object> Row(string name, string region, int players, string address, int port) => new()
        {
            ["server_name"] = name,
            ["server_region"] = region,
            ["connected_users"] = players,
            [addressKey] = address,
            [portKey] = $"{port}",
        };
    }

    /// <summary>Read once a second at most, however many ask for the lists meanwhile.</summary>
    private Task<List<ListedRoomServer>> RoomServers()
    {
        if (_listed is { IsFaulted: false } listed && Stopwatch.GetElapsedTime(Interlocked.Read(ref _listedAt)) < ListedFor)
            return listed;

        // Two that ask at once may both read; the later one's answer is kept.
        var servers = backend.RunAsync(null, call => Backend.RoomServers.Listed(call, ListedFor)).AsTask();
        Interlocked.Exchange(ref _listedAt, Stopwatch.GetTimestamp());
        _listed = servers;
        return servers;
    }

    private Task TellTime(HttpContext http)
    {
        http.Response.GetTypedHeaders().Date = backend.Options.Time.GetUtcNow();
        return Task.CompletedTask;
    }
}
