using System.Globalization;
using System.Net;
using System.Threading.RateLimiting;
using Kandimor.Server.Backend;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Kandimor.Server;

/// <summary>
/// Keeps the backend's connections few enough that the process never runs out of files: the runtime cannot start a thread
/// without one, and a thread pool that cannot grow ends the process as out of memory. A share of them goes to each address,
/// counted as a connection is accepted, and none is held long by a client that sends its request, or takes its answer, slowly.
/// </summary>
internal sealed class ConnectionGuard : IDisposable
{
    /// <summary>The time a body or an answer has before its rate is held to the slowest allowed.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>Enough for a request's line and headers, the largest part that a connection's buffer must hold at once.</summary>
    private const int BufferBytes = 64 * 1024;

    private readonly ConnectionLimits _limits;
    private readonly PartitionedRateLimiter<string> _perAddress;

    public ConnectionGuard(LimitSettings settings)
    {
        _limits = settings.Connections;
        var most = Math.Max(1, _limits.ConnectionsPerAddress);
        _perAddress = PartitionedRateLimiter.Create<string, string>(origin => settings.Enabled
            ? RateLimitPartition.GetConcurrencyLimiter(origin, _ => new() { PermitLimit = most, QueueLimit = 0 })
            : RateLimitPartition.GetNoLimiter(origin));
        Total = Math.Max(1, OpenFileLimit() is { } files ? (int)Math.Min(_limits.Connections, files / 2) : _limits.Connections);
    }

    /// <summary>The connections held at one moment in all, within the files that the process may open.</summary>
    public int Total { get; }

    /// <summary>The soft limit of files the process may open, where the system tells it.</summary>
    public static long? OpenFileLimit()
    {
        const string Path = "/proc/self/limits";
        if (!File.Exists(Path))
            return null;
        foreach (var line in File.ReadLines(Path))
        {
            if (line.StartsWith("Max open files", StringComparison.Ordinal)
                && line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var soft, ..]
                && long.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var files))
                return files;
        }

        return null;
    }

    public void Apply(KestrelServerLimits kestrel)
    {
        kestrel.MaxConcurrentConnections = Total;
        kestrel.MaxConcurrentUpgradedConnections = Total;
        kestrel.MaxRequestBufferSize = BufferBytes;
        kestrel.RequestHeadersTimeout = TimeSpan.FromSeconds(Math.Max(_limits.HeaderSeconds, 1));
        kestrel.KeepAliveTimeout = TimeSpan.FromSeconds(Math.Max(_limits.IdleSeconds, 1));
        if (_limits.SlowestBytesPerSecond > 0)
        {
            kestrel.MinRequestBodyDataRate = new MinDataRate(_limits.SlowestBytesPerSecond, Grace);
            kestrel.MinResponseDataRate = new MinDataRate(_limits.SlowestBytesPerSecond, Grace);
        }
    }

    /// <summary>Closes a connection at once while its address holds its share, before a byte of it is read.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        using var lease = connection.RemoteEndPoint is IPEndPoint { Address: var address } && Guards.Origin(address) is { } origin
            ? _perAddress.AttemptAcquire(origin)
            : null;
        if (lease is { IsAcquired: false })
        {
            connection.Abort(new ConnectionAbortedException("The address holds as many connections as it may."));
            return;
        }

        await next(connection);
    };

    public void Dispose() => _perAddress.Dispose();
}
