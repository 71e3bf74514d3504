using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Kandimor.Server.Backend;
using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kandimor.Server;

/// <summary>A running server, in a process of its own or inside the game's.</summary>
public sealed class GameServer : IDisposable
{
    private readonly WebApplication _web;
    private readonly BackendService? _backend;
    private readonly RoomServer? _rooms;

    private GameServer(WebApplication web, BackendService? backend, RoomServer? rooms, Uri address) =>
        (_web, _backend, _rooms, Address) = (web, backend, rooms, address);

    public Uri Address { get; }

    /// <summary>
    /// The UDP port of the rooms, which has the number of the HTTP port unless that was taken; 0 on a backend whose own
    /// rooms are off.
    /// </summary>
    public int RoomPort => _rooms?.Port ?? 0;

    /// <summary>Whether the server runs the rooms of another's backend, and nothing else.</summary>
    public bool IsRoomServer => _backend is null;

    /// <exception cref="InvalidOperationException">It is a room server, which has no backend of its own.</exception>
    internal BackendService Backend => _backend ?? throw new InvalidOperationException("A room server has no backend of its own.");

    /// <summary>The rooms' datagrams that did not open under any key handed out, and never reached the transport.</summary>
    internal long DroppedDatagrams => _rooms?.DroppedDatagrams ?? 0;

    /// <summary>The rooms' connections accepted since the server started.</summary>
    internal long RoomConnections => _rooms?.Accepted ?? 0;

    /// <summary>The players signed in to the rooms, as of their last turn.</summary>
    internal int RoomPlayers => _rooms?.PlayerCount ?? 0;

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="IOException">It cannot listen or use its files; the message is one sentence for the user.</exception>
    public static GameServer Start(ServerOptions options)
    {
        try
        {
            return Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (Obstacle(failure, options) is { } obstacle)
        {
            throw new IOException($"The server cannot {obstacle}: {failure.GetBaseException().Message}", failure);
        }
    }

    public void Dispose()
    {
        _rooms?.Dispose();
        Task.Run(async () =>
        {
            await _web.StopAsync();
            await _web.DisposeAsync();
        }).Wait();
        _backend?.Dispose();
    }

    /// <summary>What the failure kept the server from doing; null when it is a fault of the program.</summary>
    private static string? Obstacle(Exception failure, ServerOptions options) => failure switch
    {
        StartRefusal => null,
        _ when failure.GetBaseException() is SocketException => $"listen on {new IPEndPoint(options.Listen, options.Port)}",
        JsonException => $"read {Path.Combine(options.DataFolder, ServerSettings.FileName)}",
        InvalidDataException => "serve HTTPS",
        SqliteException => $"open its database in {options.DataFolder}",
        DatabaseFailure => "use its database",
        DbException => "use its database",
        IOException or UnauthorizedAccessException => $"use the folder {options.DataFolder}",
        _ => null,
    };

    private static Task<GameServer> StartAsync(ServerOptions options)
    {
        var settings = ServerSettings.Load(Directory.CreateDirectory(options.DataFolder).FullName);
        return settings.Rooms.Backend is null ? StartBackendAsync(options) : StartRoomServerAsync(options, settings);
    }

    private static async Task<GameServer> StartBackendAsync(ServerOptions options)
    {
        var web = BuildWebHost(options);
        BackendService? backend = null;
        RoomServer? rooms = null;
        try
        {
            backend = new BackendService(options, web);
            web.UseRateLimiter(backend.Guards.AtTheDoor());
            if (backend.Settings.Rooms.Enabled)
                rooms = new RoomServer(options, backend.Settings, backend.RoomKeys, new InProcessAccounts(backend));
            new WebApiPages(backend, rooms).Map(web);
            await web.StartAsync();

            var address = new Uri(web.Urls.First());
            rooms?.Start(address.Port);
            return new GameServer(web, backend, rooms, address);
        }
        catch
        {
            rooms?.Dispose();
            await web.DisposeAsync();
            backend?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The rooms and nothing else: their keys come from the backend, which must answer before they start, and every call on
    /// an account goes there. Its HTTP port serves nothing, and keeps the number that the rooms listen on.
    /// </summary>
    private static async Task<GameServer> StartRoomServerAsync(ServerOptions options, ServerSettings settings)
    {
        var web = BuildWebHost(options);
        var accounts = new RemoteAccounts(settings.Rooms, options.Log);
        RoomServer? rooms = null;
        try
        {
            var keys = new RoomKeys(await accounts.JoinAsync(), options.Time);
            rooms = new RoomServer(options, settings, keys, accounts);
            await web.StartAsync();

            var address = new Uri(web.Urls.First());
            rooms.Start(address.Port);
            var listed = settings.Rooms;
            accounts.StartBeating(() => new Heartbeat(
                listed.Name, listed.Region, listed.PublicAddress, listed.PublicPort ?? rooms.Port, rooms.PlayerCount, 0));
            return new GameServer(web, null, rooms, address);
        }
        catch
        {
            if (rooms is null)
                accounts.Dispose();
            rooms?.Dispose();
            await web.DisposeAsync();
            throw;
        }
    }

    /// <summary>Serves HTTPS when the operator's settings give a certificate, and holds connections to their limits.</summary>
    private static WebApplication BuildWebHost(ServerOptions options)
    {
        var folder = Directory.CreateDirectory(options.DataFolder).FullName;
        var settings = ServerSettings.Load(folder);
        var https = settings.Https;
        var certificate = https.Load(folder) is { } first ? new CertificateFiles(https, folder, options, first) : null;
        var proxies = new Proxies(settings.Proxies);
        var connections = new ConnectionGuard(settings.Limits, proxies);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseSockets(ConnectionGuard.Apply).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Protocol.MaxBodyBytes;
            connections.Apply(kestrel.Limits);
            BodyBudget.Apply(kestrel.Limits);
            kestrel.Listen(options.Listen, options.Port, endpoint =>
            {
                endpoint.Use(connections.Admit);
                if (certificate is not null)
                    endpoint.UseHttps(certificate.Apply);
            });
        });
        builder.Services.AddRoutingCore().AddRateLimiter(_ => { }).AddSingleton<IHostLifetime, OwnedLifetime>();
        var web = builder.Build();
        web.Use(connections.Watch);
        if (proxies.Any)
            web.Use(proxies.Apply);
        return web;
    }

    /// <summary>Leaves signals to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
