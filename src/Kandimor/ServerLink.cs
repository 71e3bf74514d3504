/*
 * Chooses the server at start-up: the one given in the options, else one already listening on the
 * local port, else a new one in this process. The client is connected to the result, and Dispose
 * ends only a server that was started here.
 */
using System.Net;
using System.Net.Sockets;
using Kandimor.Server;
using Kandimor.Services.Backend;

namespace Kandimor;

/// <summary>Points the backend client at a server, which it runs in this process when there is no other to use.</summary>
internal sealed class ServerLink : IDisposable
{
    private const string Folder = "server";

    private readonly GameServer? _ownServer;

    public ServerLink(LaunchOptions options)
    {
        if (options.Server is null)
            _ownServer = StartUnlessRunning(options.LocalPort);
        // Port 0 never reaches the fallback address, since a server is then started and reports
        // its own.
        var local = _ownServer?.Address ?? new Uri($"http://{IPAddress.Loopback}:{options.LocalPort}");
        BackendClient.Connect(options.Server ?? local);
    }

    public void Dispose()
    {
        // The client lets go first, while its server still runs.
        BackendClient.Disconnect();
        _ownServer?.Dispose();
    }

    private static GameServer? StartUnlessRunning(int port) => port != 0 && Answers(port)
        ? null
        : GameServer.Start(new ServerOptions(Path.Combine(DataFolder.Path, Folder), port) { ReportFault = Log.Exception });

    private static bool Answers(int port)
    {
        try
        {
            // The constructor connects at once and throws if it is refused; the connection itself
            // is not used.
            new TcpClient(IPAddress.Loopback.ToString(), port).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
