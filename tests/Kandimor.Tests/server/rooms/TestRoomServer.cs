using System.Text.Json;
using Kandimor.Server;

namespace Kandimor.Tests;

/// <summary>A room server of a test's backend, with a folder of its own and the backend's clock. A fault inside it fails the test.</summary>
internal sealed class TestRoomServer : IDisposable
{
    private readonly List<Exception> _faults = [];
    private GameServer? _server;

    /// <exception cref="IOException">It did not start.</exception>
    public TestRoomServer(TestServer backend, string name, string secret)
        : this(backend, backend.Address, name, secret)
    {
    }

    /// <param name="clock">The backend's.</param>
    /// <exception cref="IOException">It did not start.</exception>
    public TestRoomServer(TimeProvider clock, Uri backend, string name, string secret)
    {
        var settings = new { rooms = new { name, region = "Test", backend, secret } };
        File.WriteAllText(Path.Combine(Folder, ServerSettings.FileName), JsonSerializer.Serialize(settings));
        try
        {
            _server = GameServer.Start(new ServerOptions(Folder)
            {
                Time = clock,
                ReportFault = _faults.Add,
                Log = line =>
                {
                    lock (Logged)
                        Logged.Add(line);
                },
            });
            RoomPort = _server.RoomPort;
        }
        catch
        {
            Directory.Delete(Folder, recursive: true);
            throw;
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kandimor-room-server-").FullName;

    public List<string> Logged { get; } = [];

    public int RoomPort { get; private set; }

    public long DroppedDatagrams => _server!.DroppedDatagrams;

    public long RoomConnections => _server!.RoomConnections;

    public void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }
}
