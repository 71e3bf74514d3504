using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kandimor.Server.Rooms;

/// <summary>The two server lists, whose keys differ, and the time.</summary>
internal sealed class WebApiPages(BackendService backend, RoomServer server)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        var pages = routes.MapGroup(RoomProtocol.WebApiPath);
        pages.MapGet("AvailableServers", http => List(http, "server_ip", "server_port"));
        pages.MapGet("AvailableMultiplayerServers", http => List(http, "ip", "port"));
        pages.MapMethods("time", [HttpMethods.Head], TellTime);
    }

    /// <summary>A client of another version is listed the server too, and is told to update when it connects.</summary>
    private Task List(HttpContext http, string addressKey, string portKey)
    {
        var settings = backend.Settings.Rooms;
        var row = new Dictionary<string, object>
        {
            ["server_name"] = settings.Name,
            ["server_region"] = settings.Region,
            ["connected_users"] = server.PlayerCount,
            [addressKey] = settings.PublicAddress ?? http.Request.Host.Host,
            [portKey] = $"{settings.PublicPort ?? server.Port}",
        };
        return http.Response.WriteAsJsonAsync(new[] { row });
    }

    private Task TellTime(HttpContext http)
    {
        http.Response.GetTypedHeaders().Date = backend.Options.Time.GetUtcNow();
        return Task.CompletedTask;
    }
}
