/*
 * Runs the game server and a thousand simulated clients in one process, and reports how many
 * updates were sent, what share arrived and how late. Run writes the settings, starts the server
 * and signs the guests in one by one; Load then creates the clients, drives them on four threads
 * and works out the figures once all have stopped. Drive is shared with RoomServersBenchmark. One
 * Stopwatch gives the stamps, the measured time and the end of driving.
 */
using System.Diagnostics;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>How long an update takes from one client to the others, with all the clients in the server's own process.</summary>
internal sealed class RoomsBenchmark : IBenchmark
{
    private const int Clients = 1000;
    /// <summary>
    /// Not passed to the server: it only sets how many deliveries are expected, so it has to match
    /// the number that really share a lobby.
    /// </summary>
    private const int RoomSize = 20;
    private const int ClientThreads = 4;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);

    public string Name => "rooms";

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kandimor-bench-");
        try
        {
            // A thousand players from one address are a crowd that the server's limits would turn away.
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{ "limits": { "enabled": false } }""");
            // Started once the settings are in place, and disposed before the finally deletes the
            // folder it works in.
            using var server = GameServer.Start(new ServerOptions(folder.FullName));
            using var backend = new BackendConnection(server.Address);
            // All the sign-ins finish before Load starts its clock, so they take nothing from the
            // warm-up.
            Load([.. Enumerable.Range(0, Clients).Select(index => SignIn(backend, index))], server.RoomPort);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (string PlayerId, RoomTicket Entry) SignIn(BackendConnection backend, int index)
    {
        // The calls run in turn, since the ticket from this sign-in goes with the two that follow.
        // It is not the room ticket, which is asked for last.
        var account = backend.SendAsync(new SignIn(Credential.CustomId($"guest{index}"), CreateAccount: true)).Result.Answer!;
        var handshake = RunFunction.Of("AuthenticateLogin2", new { loginToken = "token", clientVersion = GameVersion.Text });
        backend.SendAsync(handshake, account.Ticket).Wait();
        return (account.PlayerId, backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer!);
    }

    private static void Load((string PlayerId, RoomTicket Entry)[] accounts, int port)
    {
        var clock = Stopwatch.StartNew();
        var measured = (From: WarmUp, To: WarmUp + Duration);
        SimulatedClient[] clients = [.. accounts.Select(account => new SimulatedClient(account.PlayerId, account.Entry, port, clock, measured))];
        // 1000 / 4 gives four shares of 250. Counts that do not divide evenly would add a thread
        // for the remainder.
        Task.WaitAll(clients.Chunk(Clients / ClientThreads).Select(share => Task.Factory.StartNew(
            () => Drive(share, clock, until: measured.To + TimeSpan.FromSeconds(1)), TaskCreationOptions.LongRunning)));

        float[] delays = [.. clients.SelectMany(client => client.Delays).Order()];
        var sent = clients.Sum(client => client.UpdatesSent);
        Measure.Report("rooms-updates-sent", sent / Duration.TotalSeconds, "a second");
        // Each update should reach the 19 others in a full lobby. With 50,000 sent, 950,000 copies
        // are expected, and 940,500 received make 99 %.
        Measure.Report("rooms-updates-delivered", 100.0 * delays.Length / (sent * (RoomSize - 1)), "%");
        Measure.Report("rooms-relay-median", delays[delays.Length / 2], "ms");
        Measure.Report("rooms-relay-99th-percentile", delays[(int)(delays.Length * 0.99)], "ms");
    }

    /// <summary>Steps the clients on this thread until then, and then closes them.</summary>
    internal static void Drive(SimulatedClient[] clients, Stopwatch clock, TimeSpan until)
    {
        // A client is stepped by this thread alone, and an arrival is timed only when its client
        // is stepped, so a slow round adds to the measured delays.
        while (clock.Elapsed < until)
        {
            foreach (var client in clients)
                client.Step();
            Thread.Sleep(1);
        }

        foreach (var client in clients)
            client.Dispose();
    }
}
