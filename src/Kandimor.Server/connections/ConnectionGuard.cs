using System.Globalization;
using System.Net;
using Kandimor.Server.Backend;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Kandimor.Server;

/// <summary>
/// Keeps the backend's connections few enough that the process never runs out of files: the runtime cannot start a thread
/// without one, and a thread pool that cannot grow ends the process as out of memory. Each address holds a share of them,
/// counted as a connection is accepted; while all are taken, a newcomer from an address that holds fewer than the largest
/// holder takes the place of that holder's oldest, so a crowd from many addresses cannot keep anybody out. None is held long
/// by a client that sends its request, or takes its answer, slowly.
/// </summary>
internal sealed class ConnectionGuard
{
    /// <summary>The time a body or an answer has before its rate is held to the slowest allowed.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>Enough for a request's line and headers, the largest part that a connection's buffer must hold at once.</summary>
    private const int BufferBytes = 64 * 1024;

    /// <summary>
    /// Connections that the system holds for the server to accept: while a crowd keeps connecting, a newcomer that finds
    /// this queue full waits a second before it tries again.
    /// </summary>
    public const int Backlog = 4_096;

    private readonly ConnectionLimits _limits;
    private readonly int _perAddress;
    private readonly Lock _lock = new();
    private readonly Dictionary<string, LinkedList<ConnectionContext>> _held = [];
    private int _count;

    public ConnectionGuard(LimitSettings settings)
    {
        _limits = settings.Connections;
        _perAddress = settings.Enabled ? Math.Max(1, _limits.ConnectionsPerAddress) : int.MaxValue;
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
        // A place given up for a newcomer takes a moment to close, so the server's own count leaves room for that.
        kestrel.MaxConcurrentConnections = Total + (Total / 8) + 16;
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

    /// <summary>Closes a connection at once, before a byte of it is read, while it has no place.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var origin = connection.RemoteEndPoint is IPEndPoint { Address: var address } ? Guards.Origin(address) : null;
        if (origin is null)
        {
            await next(connection);
            return;
        }

        if (Enter(origin, connection) is not { } place)
        {
            connection.Abort(new ConnectionAbortedException("The address holds as many connections as it may."));
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(origin, place);
        }
    };

    private LinkedListNode<ConnectionContext>? Enter(string origin, ConnectionContext connection)
    {
        ConnectionContext? displaced = null;
        LinkedListNode<ConnectionContext> place;
        lock (_lock)
        {
            var mine = _held.GetValueOrDefault(origin);
            var count = mine?.Count ?? 0;
            if (count >= _perAddress)
                return null;
            if (_count >= Total)
            {
                var largest = _held.Values.MaxBy(held => held.Count)!;
                if (largest.Count <= count + 1)
                    return null;
                displaced = largest.First!.Value;
                largest.RemoveFirst();
                _count--;
            }

            if (mine is null)
                _held[origin] = mine = new();
            place = mine.AddLast(connection);
            _count++;
        }

        displaced?.Abort(new ConnectionAbortedException("The connection gave its place to one from an address that holds fewer."));
        return place;
    }

    private void Leave(string origin, LinkedListNode<ConnectionContext> place)
    {
        lock (_lock)
        {
            // A connection that gave up its place has left its list already.
            if (place.List is not { } list)
                return;
            list.Remove(place);
            _count--;
            if (list.Count == 0)
                _held.Remove(origin);
        }
    }
}
