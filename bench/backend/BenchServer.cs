using Kandimor.Server;
using Kandimor.Server.Backend;
using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>A server of a benchmark's own, with a client, in a temporary folder that goes with it.</summary>
internal sealed class BenchServer : IDisposable
{
    /// <summary>Thousands of players from one address are what the limits are there to refuse.</summary>
    public const string WithoutLimits = """{ "limits": { "enabled": false } }""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-bench-");
    private readonly GameServer _server;

    /// <param name="settings">The operator's settings file; the defaults without one.</param>
    public BenchServer(string? settings = null)
    {
        try
        {
            if (settings is not null)
                File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), settings);
            _server = GameServer.Start(new ServerOptions(_folder.FullName));
        }
        catch
        {
            _folder.Delete(recursive: true);
            throw;
        }

        Connection = new BackendConnection(_server.Address);
    }

    public BackendConnection Connection { get; }

    public Uri Address => _server.Address;

    /// <summary>Work on the database behind the clients' backs, such as filling it before a benchmark.</summary>
    public T Run<T>(Func<Call, T> work) => _server.Backend.Run(null, work);

    public void Dispose()
    {
        Connection.Dispose();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
