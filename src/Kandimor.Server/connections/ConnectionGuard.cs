using System.Globalization;
using System.Net;
using Kandimor.Server.Backend;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Kandimor.Server;

/// <summary>
/// Keeps the backend's connections few enough that the process never runs out of files: the runtime cannot start a thread
/// without one, and a thread pool that cannot grow ends the process as out of memory. Each address holds a share of them,
/// counted as a connection is accepted. While all are taken, a newcomer takes the place of a connection that waits with
/// nothing in flight, so a crowd that holds connections without asking, from however many addresses, cannot keep anybody
/// out; a request in flight keeps its connection. None is held long by a client that sends its request, or takes its
/// answer, slowly.
/// </summary>
internal sealed class ConnectionGuard
{
    /// <summary>The time a body or an answer has before its rate is held to the slowest allowed.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>
    /// What a connection holds of its answers before a write waits for the network to take some: with a piece of an answer
    /// on top (<see cref="SlowReaders"/>), all that a reader that stops taking it keeps in memory.
    /// </summary>
    public const int AnswerBufferBytes = 16 * 1024;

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
    private readonly Dictionary<string, LinkedList<ConnectionPlace>> _held = [];

    /// <summary>Connections that have not been answered yet and have nothing in flight, the longest waiting first.</summary>
    private readonly LinkedList<ConnectionPlace> _unanswered = [];

    /// <summary>Connections answered before that wait for their next request, the longest waiting first.</summary>
    private readonly LinkedList<ConnectionPlace> _idle = [];
    private readonly Proxies? _proxies;
    private int _count;

    /// <param name="proxies">The load balancers, whose connections carry many players' requests and are not counted.</param>
    public ConnectionGuard(LimitSettings settings, Proxies? proxies = null)
    {
        _proxies = proxies;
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

    public static void Apply(SocketTransportOptions sockets)
    {
        sockets.Backlog = Backlog;
        sockets.MaxWriteBufferSize = AnswerBufferBytes;
    }

    public void Apply(KestrelServerLimits kestrel)
    {
        // A place given up for a newcomer takes a moment to close, so the server's own count leaves room for that.
        kestrel.MaxConcurrentConnections = Total + (Total / 8) + 16;
        kestrel.MaxConcurrentUpgradedConnections = Total;
        kestrel.MaxRequestBufferSize = BufferBytes;
        kestrel.MaxResponseBufferSize = AnswerBufferBytes;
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
        var origin = connection.RemoteEndPoint is IPEndPoint { Address: var address } && _proxies?.Trusts(address) != true
            ? Guards.Origin(address)
            : null;
        if (origin is null)
        {
            await next(connection);
            return;
        }

        var place = new ConnectionPlace(origin, connection, connection.Features.Get<IConnectionSocketFeature>()?.Socket, _limits.SlowestBytesPerSecond);
        if (!Enter(place))
        {
            connection.Abort(new ConnectionAbortedException("The address holds as many connections as it may."));
            return;
        }

        connection.Features.Set(place);
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(place);
        }
    };

    /// <summary>Marks a connection busy while a request of it is in flight, so that its place is not given away meanwhile.</summary>
    public RequestDelegate Watch(RequestDelegate next) => async http =>
    {
        if (http.Features.Get<ConnectionPlace>() is not { } place)
        {
            await next(http);
            return;
        }

        Begin(place);
        try
        {
            await next(http);
        }
        finally
        {
            End(place);
        }
    };

    private bool Enter(ConnectionPlace place)
    {
        ConnectionPlace? displaced;
        lock (_lock)
        {
            var mine = _held.GetValueOrDefault(place.Origin);
            var count = mine?.Count ?? 0;
            if (count >= _perAddress)
                return false;
            if (_count >= Total)
            {
                displaced = Displaced(count);
                if (displaced is null)
                    return false;
                Remove(displaced);
            }
            else
            {
                displaced = null;
            }

            if (mine is null)
                _held[place.Origin] = mine = new();
            mine.AddLast(place.Held);
            _unanswered.AddLast(place.Waiting);
            _count++;
        }

        displaced?.Drop("The connection gave its place to a newcomer.");
        return true;
    }

    /// <summary>
    /// Whose place a newcomer takes while all are taken: the connection that has waited longest without being answered, then
    /// the one that has waited longest for its next request, and only while every connection has a request in flight the
    /// oldest of an address that holds more than the newcomer's would.
    /// </summary>
    private ConnectionPlace? Displaced(int newcomersCount)
    {
        if ((_unanswered.First ?? _idle.First) is { } waiting)
            return waiting.Value;
        var largest = _held.Values.MaxBy(held => held.Count)!;
        return largest.Count > newcomersCount + 1 ? largest.First!.Value : null;
    }

    private void Leave(ConnectionPlace place)
    {
        lock (_lock)
        {
            // A connection that gave up its place has left its lists already.
            if (place.Held.List is not null)
                Remove(place);
        }
    }

    private void Remove(ConnectionPlace place)
    {
        var list = place.Held.List!;
        list.Remove(place.Held);
        place.Waiting.List?.Remove(place.Waiting);
        _count--;
        if (list.Count == 0)
            _held.Remove(place.Origin);
    }

    private void Begin(ConnectionPlace place)
    {
        lock (_lock)
        {
            if (place.Busy++ == 0)
                place.Waiting.List?.Remove(place.Waiting);
        }
    }

    private void End(ConnectionPlace place)
    {
        lock (_lock)
        {
            if (--place.Busy == 0 && place.Held.List is not null)
                _idle.AddLast(place.Waiting);
        }
    }
}
