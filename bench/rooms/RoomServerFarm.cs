using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Serialization;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Bench;

/// <summary>
/// One backend that runs no rooms of its own and room servers of its own, each a process with a data folder and settings of
/// its own as on a machine of its own, found through the backend's server list as a game finds them.
/// </summary>
internal sealed class RoomServerFarm : IDisposable
{
    /// <summary>What the operator gives the backend and its room servers alike.</summary>
    private const string Secret = "the benchmark's own secret, shared by its servers";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HttpClient _http = new();

    /// <param name="settings">More of the backend's settings, such as its limits, as the members of one JSON object.</param>
    public RoomServerFarm(int roomServers, string settings = "")
    {
        var more = settings.Length > 0 ? $", {settings}" : "";
        Backend = new ServerProcess($$"""{ "roomServers": { "secret": "{{Secret}}" }, "rooms": { "enabled": false }{{more}} }""");
        _http.BaseAddress = new Uri(Backend.Address, RoomProtocol.WebApiPath);
        RoomServers = [.. Enumerable.Range(1, roomServers).Select(number => new ServerProcess($$"""
            {
              "rooms": {
                "name": "{{NameOf(number)}}", "region": "Bench", "publicAddress": "{{IPAddress.Loopback}}",
                "backend": "{{Backend.Address}}", "secret": "{{Secret}}"
              }
            }
            """))];
        Rooms = [.. Enumerable.Range(1, roomServers).Select(number => AwaitListed(NameOf(number)))];
    }

    public ServerProcess Backend { get; }

    /// <summary>In the order of their numbers, from 1.</summary>
    public ServerProcess[] RoomServers { get; }

    /// <summary>Where each room server's rooms are, as the list gives it.</summary>
    public IPEndPoint[] Rooms { get; }

    public static string NameOf(int number) => $"Room server {number}";

    /// <summary>The rows of one of the two lists, "AvailableServers" or "AvailableMultiplayerServers".</summary>
    public Listed[] List(string page = "AvailableServers") =>
        _http.GetFromJsonAsync<Listed[]>($"{page}?server_version={RoomProtocol.Version}").Result ?? [];

    public void Dispose()
    {
        foreach (var server in RoomServers)
            server.Dispose();
        Backend.Dispose();
        _http.Dispose();
    }

    private IPEndPoint AwaitListed(string name)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (Array.Find(List(), row => row.Name == name) is { } row)
                return new IPEndPoint(IPAddress.Parse(row.Address!), int.Parse(row.Port!, CultureInfo.InvariantCulture));
            Thread.Sleep(100);
        }

        throw new InvalidOperationException($"The backend has not listed {name} within {Patience.TotalSeconds} s.");
    }

    /// <summary>A row of either list, which name the address and port differently.</summary>
    internal sealed record Listed(
        [property: JsonPropertyName("server_name")] string Name,
        [property: JsonPropertyName("connected_users")] float Players,
        [property: JsonPropertyName("server_ip")] string? Address,
        [property: JsonPropertyName("server_port")] string? Port,
        [property: JsonPropertyName("ip")] string? OtherAddress,
        [property: JsonPropertyName("port")] string? OtherPort);
}
