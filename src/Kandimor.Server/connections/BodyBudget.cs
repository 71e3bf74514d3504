using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Kandimor.Server;

/// <summary>
/// The bytes of request bodies being read at one moment, whoever sends them, and what one address may hold of them. A body
/// takes what it declares before a byte of it is read and gives it back when its request ends, so bodies held one byte short
/// of their end can hold no more memory than the budget. A small body is held to its address's share only: what an honest
/// game sends with most requests is never refused for a crowd's large ones.
/// </summary>
internal sealed class BodyBudget(long totalBytes, long perAddressBytes)
{
    /// <summary>A body this small takes nothing of the total: a sign-in, a read, a purchase.</summary>
    public const int SmallBytes = 1024;

    /// <summary>
    /// Requests that one HTTP/2 connection carries at once: a game holds at most ten, and the connections' guard counts
    /// connections, so that many streams would let an address hold a hundred times its share of requests.
    /// </summary>
    private const int StreamsPerConnection = 10;

    /// <summary>
    /// What an HTTP/2 client may send of a stream's body, and of all of a connection's, before the server has read it: the
    /// least that the protocol allows, where the defaults would let each connection buffer a megabyte unread.
    /// </summary>
    private const int StreamWindowBytes = 65_535;

    private const int ConnectionWindowBytes = 2 * StreamWindowBytes;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, long> _byAddress = [];
    private long _held;

    /// <summary>Holds what the server buffers of bodies that it has not read yet to little for each connection.</summary>
    public static void Apply(KestrelServerLimits kestrel)
    {
        kestrel.Http2.MaxStreamsPerConnection = StreamsPerConnection;
        kestrel.Http2.InitialStreamWindowSize = StreamWindowBytes;
        kestrel.Http2.InitialConnectionWindowSize = ConnectionWindowBytes;
    }

    /// <summary>The bytes of bodies being read at one moment, in all.</summary>
    public long TotalBytes => totalBytes;

    /// <summary>The bytes of bodies that one address may be sending at one moment.</summary>
    public long PerAddressBytes => perAddressBytes;

    /// <summary>The bytes that bodies being read have taken of the total.</summary>
    public long Held
    {
        get
        {
            lock (_lock)
                return _held;
        }
    }

    /// <summary>Takes the bytes of a body for as long as the lease is held; null when they do not fit.</summary>
    /// <param name="origin">The address that the body comes from, or null for one that has no share to keep to.</param>
    public IDisposable? Take(string? origin, long bytes)
    {
        var counted = bytes > SmallBytes ? bytes : 0;
        lock (_lock)
        {
            var mine = origin is null ? 0 : _byAddress.GetValueOrDefault(origin);
            if (bytes > perAddressBytes - mine || counted > totalBytes - _held)
                return null;
            _held += counted;
            if (origin is not null)
                _byAddress[origin] = mine + bytes;
        }

        return new Lease(this, origin, bytes, counted);
    }

    private void Give(string? origin, long bytes, long counted)
    {
        lock (_lock)
        {
            _held -= counted;
            if (origin is null)
                return;
            var left = _byAddress[origin] - bytes;
            if (left == 0)
                _byAddress.Remove(origin);
            else
                _byAddress[origin] = left;
        }
    }

    private sealed class Lease(BodyBudget budget, string? origin, long bytes, long counted) : IDisposable
    {
        private int _given;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _given, 1) == 0)
                budget.Give(origin, bytes, counted);
        }
    }
}
