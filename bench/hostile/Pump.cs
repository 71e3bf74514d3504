namespace Kandimor.Bench;

/// <summary>Dials and steps a set of clients on threads of their own until disposed, and then closes them.</summary>
internal sealed class Pump : IDisposable
{
    private readonly IReadOnlyList<RoomClient> _clients;
    private readonly Thread[] _threads;
    private volatile bool _stopping;

    public Pump(IReadOnlyList<RoomClient> clients, int threads = 1, bool dial = true)
    {
        _clients = clients;
        var share = (clients.Count + threads - 1) / Math.Max(threads, 1);
        _threads = [.. clients.Chunk(Math.Max(share, 1)).Select(part => new Thread(() => Run(part, dial)) { IsBackground = true })];
        foreach (var thread in _threads)
            thread.Start();
    }

    public void Dispose()
    {
        _stopping = true;
        foreach (var thread in _threads)
            thread.Join();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Run(RoomClient[] clients, bool dial)
    {
        if (dial)
        {
            foreach (var client in clients)
                client.Dial();
        }

        while (!_stopping)
        {
            foreach (var client in clients)
                client.Step();
            Thread.Sleep(1);
        }
    }
}
