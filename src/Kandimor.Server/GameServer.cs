using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kandimor.Server;

/// <summary>A running server, in a process of its own or inside the game's.</summary>
public sealed class GameServer : IDisposable
{
    private readonly WebApplication _web;

    private GameServer(WebApplication web, BackendService backend, Uri address) =>
        (_web, Backend, Address) = (web, backend, address);

    public Uri Address { get; }

    internal BackendService Backend { get; }

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static GameServer Start(ServerOptions options) => Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await _web.StopAsync();
            await _web.DisposeAsync();
        }).Wait();
        Backend.Dispose();
    }

    private static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var web = BuildWebHost(options);
        BackendService? backend = null;
        try
        {
            backend = new BackendService(options, web);
            await web.StartAsync();
            return new GameServer(web, backend, new Uri(web.Urls.First()));
        }
        catch
        {
            await web.DisposeAsync();
            backend?.Dispose();
            throw;
        }
    }

    private static WebApplication BuildWebHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Protocol.MaxBodyBytes;
            kestrel.Listen(options.Listen, options.Port);
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    /// <summary>Leaves signals to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
