namespace Kandimor.Tests;

/// <summary>The real server and bare clients. A fault inside the server fails the test.</summary>
public abstract class RoomTest : IDisposable
{
    protected RoomTest() => Players = new RoomPlayers(Server);

    internal TestServer Server { get; } = new();

    internal RoomPlayers Players { get; }

    public void Dispose()
    {
        Players.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }
}
