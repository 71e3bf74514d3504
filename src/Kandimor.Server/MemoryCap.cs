namespace Kandimor.Server;

/// <summary>
/// What the server may take of the machine's memory: "memoryMegabytes" under "limits". The bodies being read take at most a
/// sixteenth of it, an address an eighth of that, and the liveries kept for downloads another sixteenth. A server in a process
/// of its own also hands the cap to the runtime as the most that its heap may hold, less a quarter for what lives outside the
/// heap, so that the collector works harder as the cap nears rather than letting the system end the process; and once a crowd
/// has gone, it gives what the crowd took back to the system. Inside the game's process the cap sizes the server's own
/// budgets only, as the process and its collector are the game's.
/// </summary>
internal sealed class MemoryCap : IDisposable
{
    /// <summary>A quarter of a machine of 4 GB, beside its system, a game and a browser.</summary>
    public const int DefaultMegabytes = 1_024;

    /// <summary>Below it the server cannot hold a room's players.</summary>
    private const int LeastMegabytes = 128;

    private const long Megabyte = 1L << 20;

    /// <summary>The most that liveries kept in memory take, whatever the cap: the liveries of a few crowded rooms.</summary>
    private const long MostLiveryBytes = 64 * Megabyte;

    /// <summary>Below this the process is small already, and nothing is worth handing back.</summary>
    private const long ReliefFloorBytes = 160 * Megabyte;

    /// <summary>How often the process is looked at for memory that a crowd left behind.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(5);

    /// <summary>The longest wait between collections while a crowd still holds what it took.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly Timer? _relief;
    private long _quiet;
    private TimeSpan _wait = Glance;
    private TimeSpan _waited;

    public MemoryCap(LimitSettings settings, bool ownsProcess, Action<string> log)
    {
        Bytes = Math.Max(settings.MemoryMegabytes, LeastMegabytes) * Megabyte;
        var bodies = Bytes / 16;
        Bodies = new BodyBudget(bodies, settings.Enabled ? bodies / 8 : long.MaxValue);
        if (!ownsProcess)
            return;

        LimitHeap(Bytes / 4 * 3, log);
        _relief = new Timer(_ => Relieve(), null, Glance, Glance);
    }

    /// <summary>The memory that the server may take, in bytes.</summary>
    public long Bytes { get; }

    public BodyBudget Bodies { get; }

    public long LiveryBytes => Math.Min(MostLiveryBytes, Bytes / 16);

    public void Dispose() => _relief?.Dispose();

    private static void LimitHeap(long bytes, Action<string> log)
    {
        AppContext.SetData("GCHeapHardLimit", (ulong)bytes);
        try
        {
            GC.RefreshMemoryLimit();
        }
        catch (InvalidOperationException)
        {
            log($"The server holds more than its memory cap of {bytes / Megabyte} MB for its heap already; the cap is not set.");
        }
    }

    /// <summary>
    /// Once the process holds twice what it held when it was quiet, collects the heap whole and hands its free room back to the
    /// system, since an idle server allocates nothing and would keep what a crowd left behind for good. While a crowd still
    /// holds what it took, a collection frees little, and the next waits longer, up to <see cref="LongestWait"/>.
    /// </summary>
    private void Relieve()
    {
        var resident = Environment.WorkingSet;
        if (_quiet == 0)
            _quiet = Math.Max(resident, ReliefFloorBytes / 2);
        _waited += Glance;
        if (resident <= 2 * _quiet || _waited < _wait)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _waited = TimeSpan.Zero;
        _wait = Environment.WorkingSet > 2 * _quiet ? TimeSpan.FromTicks(Math.Min(2 * _wait.Ticks, LongestWait.Ticks)) : Glance;
    }
}
