using Kandimor.Server.Backend;
using Kandimor.Server.Rooms;

namespace Kandimor.Server;

/// <summary>
/// How often one address, account, identity or room may repeat what a client can repeat: "Limits" in "settings.json".
/// </summary>
internal sealed class LimitSettings
{
    /// <summary>Off only for benchmarks, which play a crowd from one address; a server open to players keeps it on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The memory that the server may take, in megabytes, which a machine of 4 GB has to spare beside its system and a game:
    /// the bodies being read and the liveries kept for downloads are sized from it (<see cref="MemoryCap"/>).
    /// </summary>
    public int MemoryMegabytes { get; set; } = MemoryCap.DefaultMegabytes;

    public RoomLimits Rooms { get; set; } = new();

    public BackendLimits Backend { get; set; } = new();

    public ConnectionLimits Connections { get; set; } = new();
}
