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
    private readonly RoomServer _rooms;

    private GameServer(WebApplication web, BackendService backend, RoomServer rooms, Uri address) =>
        (_web, Backend, _rooms, Address) = (web, backend, rooms, address);

    public Uri Address { get; }

    /// <summary>The UDP port of the rooms, which has the number of the backend's unless that was taken.</summary>
    public int RoomPort => _rooms.Port;

    internal BackendService Backend { get; }

    /// <summary>The rooms' datagrams that did not open under any key handed out, and never reached the transport.</summary>
    internal long DroppedDatagrams => _rooms.DroppedDatagrams;

    /// <summary>The rooms' connections accepted since the server started.</summary>
    internal long RoomConnections => _rooms.Accepted;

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
        _rooms.Dispose();
        Task.Run(async () =>
        {
            await _web.StopAsync();
            await _web.DisposeAsync();
        }).Wait();
        Backend.Dispose();
    }

    /// <summary>What the failure kept the server from doing; null when it is a fault of the program.</summary>
    private static string? Obstacle(Exception failure, ServerOptions options) => failure switch
    {
        _ when failure.GetBaseException() is SocketException => $"listen on {new IPEndPoint(options.Listen, options.Port)}",
        JsonException => $"read {Path.Combine(options.DataFolder, ServerSettings.FileName)}",
        InvalidDataException => "serve HTTPS",
        SqliteException => $"open its database in {options.DataFolder}",
        DatabaseFailure => "use its database",
        DbException => "use its database",
        IOException or UnauthorizedAccessException => $"use the folder {options.DataFolder}",
        _ => null,
    };

    private static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var web = BuildWebHost(options);
        BackendService? backend = null;
        RoomServer? rooms = null;
        try
        {
            backend = new BackendService(options, web);
            web.UseRateLimiter(backend.Guards.AtTheDoor());
            rooms = new RoomServer(backend);
            new WebApiPages(backend, rooms).Map(web);
            await web.StartAsync();

            var address = new Uri(web.Urls.First());
            rooms.Start(address.Port);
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

    /// <summary>Serves HTTPS when the operator's settings give a certificate, and holds connections to their limits.</summary>
    private static WebApplication BuildWebHost(ServerOptions options)
    {
        var folder = Directory.CreateDirectory(options.DataFolder).FullName;
        var settings = ServerSettings.Load(folder);
        var https = settings.Https;
        var certificate = https.Load(folder) is { } first ? new CertificateFiles(https, folder, options, first) : null;
        var connections = new ConnectionGuard(settings.Limits);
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
        return web;
    }

    /// <summary>Leaves signals to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
