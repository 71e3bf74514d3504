using Kandimor.Server;
using Kandimor.Server.Backend;

namespace Kandimor.Tests;

/// <summary>The real server on a free port, with a folder of its own and a clock that the test moves.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    private static readonly DateTimeOffset Opening = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<Exception> _faults = [];
    private GameServer? _server;
    private DateTimeOffset _now = Opening;

    /// <param name="settings">The text of the operator's settings file, if any.</param>
    public TestServer(string? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(Folder, ServerSettings.FileName), settings);
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kandimor-server-").FullName;

    public Uri Address { get; private set; } = null!;

    public ServerSettings Settings => _server!.Backend.Settings;

    public int RoomPort => _server!.RoomPort;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>The rooms' clock runs by itself, and skips ahead by what the test lets pass.</summary>
    public override long GetTimestamp() => base.GetTimestamp() + (long)((_now - Opening).TotalSeconds * TimestampFrequency);

    public void Pass(double seconds) => _now += TimeSpan.FromSeconds(seconds);

    /// <summary>After a stop it comes back at the same address.</summary>
    public void Start()
    {
        _server = GameServer.Start(new ServerOptions(Folder, Address?.Port ?? 0) { Time = this, ReportFault = _faults.Add });
        Address = _server.Address;
    }

    public void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Reads or changes an account behind its player's back.</summary>
    public T With<T>(string playerId, Func<Player, T> work) => Run(call => work(new Player(call, playerId)));

    public T Run<T>(Func<Call, T> work) => _server!.Backend.Run(null, work);

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }
}
