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

    public RoomLimits Rooms { get; set; } = new();

    public BackendLimits Backend { get; set; } = new();

    public ConnectionLimits Connections { get; set; } = new();
}
