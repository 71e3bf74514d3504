using System.Diagnostics;
using Kandimor.Server;

namespace Kandimor.Bench;

/// <summary>The attacks on the rooms' door alone, on a server of their own; the hostile benchmark runs them last.</summary>
internal sealed class RoomAttacksBenchmark : IBenchmark
{
    public string Name => "room-attacks";

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kandimor-bench-");
        try
        {
            using var server = GameServer.Start(new ServerOptions(folder.FullName) { ReportFault = _ => { } });
            new RoomAttacks(server, Stopwatch.StartNew()).Run();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
