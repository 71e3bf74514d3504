using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using LiteNetLib.Layers;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The rooms' side of sealed connections. A datagram that names a key handed out with a room ticket, and opens under it,
/// binds that key to its address and port for the life of the connection; from then on only that address's datagrams open
/// under it, and all that goes back there is sealed with it. Whatever names no such key, comes from another address, is a
/// copy, or fails its tag is dropped here, before the transport makes any state for it. Only a ping and its echo go in the
/// clear, so that a server list can time a server before it signs in.
/// </summary>
/// <remarks>
/// The transport opens on the thread that reads the socket and seals on its own and the rooms' threads; the rooms' thread
/// claims, admits, retires and sweeps. Keys are bound on the reading thread alone.
/// </remarks>
internal sealed class SealingLayer(RoomKeys keys) : PacketLayerBase(ConnectionKey.Overhead)
{
    /// <summary>Long enough for the farewell and its answer to cross, after the transport has let the connection go.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    /// <summary>A key bound and never turned into a connection: some seconds more than the transport waits for an answer.</summary>
    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(5);

    /// <summary>Longer than the transport waits on a silent connection.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    /// <summary>An unconnected message: the transport's header, and the word.</summary>
    private static readonly byte[] ClearPing = [UnconnectedMessage, .. Transport.Ping];

    private const byte UnconnectedMessage = 9;

    /// <summary>
    /// A failed tag costs the runtime an exception, some hundred times what a datagram under no key costs, and a game's
    /// datagrams never fail: a key that keeps failing before it has opened once is only an attacker's own, and is forgotten.
    /// </summary>
    private const int MostFailures = 16;

    /// <summary>
    /// A bound key whose datagrams keep failing is its holder's way of making the rooms pay for each; its connection is
    /// dropped. Only whoever sees a connection's datagrams knows its key's id, and could drop them as well.
    /// </summary>
    private const int MostFailuresBound = 64;

    /// <summary>How many keys that fail before they have opened are counted at once.</summary>
    private const int MostCounted = 100_000;

    private readonly ConcurrentDictionary<long, Session> _byKey = [];

    /// <summary>The keys that have opened a connection, or failed too often, each until its life ends.</summary>
    private readonly ConcurrentDictionary<long, DateTimeOffset> _spent = [];
    private readonly ConcurrentDictionary<long, (int Failures, DateTimeOffset EndsAt)> _failing = [];
    private readonly ConcurrentDictionary<IPEndPoint, Session> _byEndPoint = new(new SameEndPoint());
    private long _sweptAt = Stopwatch.GetTimestamp();
    private long _dropped;

    /// <summary>Bound keys, of connections and of those about to be.</summary>
    public int Count => _byKey.Count;

    /// <summary>Datagrams dropped because they did not open; safe to read from any thread.</summary>
    public long Dropped => Interlocked.Read(ref _dropped);

    /// <summary>
    /// The id of the key of a datagram from this address, the first time that its holder asks to connect; null for none, and
    /// ever after. A key is good for one connection, even if that one is dropped at once; the sign-in with its room ticket at
    /// the backend tells whose it is.
    /// </summary>
    public long? Claim(IPEndPoint endPoint)
    {
        if (_byEndPoint.GetValueOrDefault(endPoint) is not { IsClaimed: false } session)
            return null;

        session.IsClaimed = true;
        return session.Key.KeyId;
    }

    /// <summary>The transport has made a connection of it, which now keeps the key alive.</summary>
    public void Admitted(IPEndPoint endPoint)
    {
        if (_byEndPoint.TryGetValue(endPoint, out var session))
            session.IsAdmitted = true;
    }

    /// <summary>The connection is over, or was refused: its key is forgotten once the last words have crossed.</summary>
    public void Retire(IPEndPoint endPoint)
    {
        if (_byEndPoint.TryGetValue(endPoint, out var session))
            session.RetiredAt ??= Stopwatch.GetTimestamp();
    }

    /// <summary>Forgets the keys that are retired, unused or silent; called every turn, it works once a second.</summary>
    public void Sweep()
    {
        if (Stopwatch.GetElapsedTime(_sweptAt) < SweepInterval)
            return;

        _sweptAt = Stopwatch.GetTimestamp();
        foreach (var session in _byKey.Values.Where(IsOver))
            Forget(session);

        var now = keys.Now;
        foreach (var (keyId, endsAt) in _spent.Where(spent => spent.Value <= now))
            _spent.TryRemove(new(keyId, endsAt));
        foreach (var (keyId, counted) in _failing.Where(failing => failing.Value.EndsAt <= now))
            _failing.TryRemove(new(keyId, counted));
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == ClearPing.Length && data.AsSpan(0, length).SequenceEqual(ClearPing))
            return;

        if (!Open(endPoint, data, ref length))
        {
            length = 0;
            Interlocked.Increment(ref _dropped);
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (_byEndPoint.TryGetValue(endPoint, out var session) ? !session.Key.Seal(data, ref offset, ref length)
            : !data.AsSpan(offset, length).SequenceEqual(ClearPing))
            length = 0;
    }

    private bool Open(IPEndPoint endPoint, byte[] data, ref int length)
    {
        if (!ConnectionKey.TryReadKeyId(data.AsSpan(0, length), out var keyId))
            return false;

        if (_byKey.TryGetValue(keyId, out var session))
        {
            if (session.IsRefused || !session.EndPoint.Equals(endPoint))
                return false;

            if (!session.Key.TryOpen(data, out var failed, ref length))
            {
                session.IsRefused = failed && ++session.Failures >= MostFailuresBound;
                return false;
            }

            session.HeardAt = Stopwatch.GetTimestamp();
            return true;
        }

        // A key is bound once, and an address speaking under one key is not taken over by another while it lasts.
        if (_spent.ContainsKey(keyId) || _byEndPoint.ContainsKey(endPoint) || keys.KeyOf(keyId, out var endsAt) is not { } secret)
            return false;

        var cipher = new ConnectionKey(keyId, secret, toServer: false);
        if (!cipher.TryOpen(data, out var failedTag, ref length))
        {
            cipher.Dispose();
            if (failedTag)
                CountFailure(keyId, endsAt);
            return false;
        }

        _spent[keyId] = endsAt;
        _failing.TryRemove(keyId, out _);
        var bound = new Session(cipher, Copy(endPoint));
        _byKey[keyId] = bound;
        _byEndPoint[bound.EndPoint] = bound;
        return true;
    }

    /// <summary>
    /// A key whose datagrams keep failing before one has opened is spent. Only ids that passed the root's check are counted,
    /// and no more of them than <see cref="MostCounted"/>, since a flood could find some by chance.
    /// </summary>
    private void CountFailure(long keyId, DateTimeOffset endsAt)
    {
        if (_failing.Count >= MostCounted && !_failing.ContainsKey(keyId))
            return;

        var failures = _failing.AddOrUpdate(keyId, _ => (1, endsAt), (_, counted) => (counted.Failures + 1, endsAt)).Failures;
        if (failures < MostFailures)
            return;

        _failing.TryRemove(keyId, out _);
        _spent[keyId] = endsAt;
    }

    /// <summary>The transport may hand the same end point object round again for another sender.</summary>
    private static IPEndPoint Copy(IPEndPoint endPoint) => new(endPoint.Address, endPoint.Port);

    private static bool IsOver(Session session) => session.IsRefused
        || (session.RetiredAt is { } retiredAt && Stopwatch.GetElapsedTime(retiredAt) > Linger)
        || (!session.IsAdmitted && Stopwatch.GetElapsedTime(session.BoundAt) > Unused)
        || Stopwatch.GetElapsedTime(session.HeardAt) > Silence;

    private void Forget(Session session)
    {
        _byEndPoint.TryRemove(new(session.EndPoint, session));
        _byKey.TryRemove(new(session.Key.KeyId, session));
        session.Key.Dispose();
    }

    /// <summary>The transport's peers are end points with a hash of their own.</summary>
    private sealed class SameEndPoint : IEqualityComparer<IPEndPoint>
    {
        public bool Equals(IPEndPoint? x, IPEndPoint? y) => x?.Port == y?.Port && Equals(x?.Address, y?.Address);

        public int GetHashCode(IPEndPoint endPoint) => HashCode.Combine(endPoint.Address, endPoint.Port);
    }

    private sealed class Session(ConnectionKey key, IPEndPoint endPoint)
    {
        public ConnectionKey Key => key;

        public IPEndPoint EndPoint => endPoint;

        public long BoundAt { get; } = Stopwatch.GetTimestamp();

        public long HeardAt
        {
            get => Volatile.Read(ref field);
            set => Volatile.Write(ref field, value);
        } = Stopwatch.GetTimestamp();

        public bool IsAdmitted { get; set; }

        /// <summary>Its one connection has been asked for.</summary>
        public bool IsClaimed { get; set; }

        /// <summary>Counted on the thread that reads the socket.</summary>
        public int Failures { get; set; }

        public bool IsRefused
        {
            get => Volatile.Read(ref field);
            set => Volatile.Write(ref field, value);
        }

        public long? RetiredAt { get; set; }
    }
}
