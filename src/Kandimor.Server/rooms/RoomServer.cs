using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kandimor.NetworkV2.Common;
using LiteNetLib;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The UDP socket, and the one thread on which everything in the rooms happens. The transport reads the socket and sends on
/// threads of its own, so that whatever comes in is read before the socket's buffer fills and the machine drops it,
/// whoever sent it; the rooms' thread takes what was read a turn at a time, and sheds what is too much itself.
/// </summary>
internal sealed class RoomServer : IDisposable
{
    private const int BusyPauseMs = 1;
    private const int IdlePauseMs = 5;

    /// <summary>Each packet that comes in is passed on to a roomful, and what does not fit the pool becomes garbage.</summary>
    private const int PooledPackets = 20 * 1024;
    private const int LongestVersion = 32;

    private static readonly TimeSpan LongTurn = TimeSpan.FromMilliseconds(2);

    private readonly ServerOptions _options;
    private readonly IRoomAccounts _accounts;
    private readonly RoomService _service;
    private readonly NetManager _net;
    private readonly SealingLayer _seals;
    private readonly Thread _thread;

    /// <summary>Ends the pause between turns when an account answers, so that what waited for it goes on at once.</summary>
    private readonly AutoResetEvent _wake = new(false);
    private volatile bool _stopping;
    private volatile int _playerCount;
    private long _accepted;

    /// <param name="keys">The keys of the backend whose accounts these are.</param>
    /// <param name="accounts">Its accounts, which the rooms dispose of when they stop.</param>
    public RoomServer(ServerOptions options, ServerSettings settings, RoomKeys keys, IRoomAccounts accounts)
    {
        _options = options;
        _accounts = accounts;
        _service = new RoomService(options, settings, keys, _accounts, () => _wake.Set());
        _thread = new Thread(Run) { Name = "Rooms", IsBackground = true };

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => Guarded(() => Admit(request));
        events.NetworkReceiveEvent += (peer, packet, _, delivery) => Guarded(() => Receive(peer, packet, delivery));
        events.PeerDisconnectedEvent += (peer, _) => Guarded(() => Release(peer));
        events.NetworkReceiveUnconnectedEvent += (sender, packet, _) => AnswerPing(sender, packet);
        _seals = new SealingLayer(keys);
        _net = Transport.Create(events, _seals);
        _net.UnconnectedMessagesEnabled = true;
        _net.UseNativeSockets = true;
        _net.PacketPoolSize = PooledPackets;
    }

    public int Port => _net.LocalPort;

    /// <summary>Safe to read from any thread.</summary>
    public long DroppedDatagrams => _seals.Dropped;

    /// <summary>The connections accepted since it started; safe to read from any thread.</summary>
    public long Accepted => Interlocked.Read(ref _accepted);

    /// <summary>The players who have authenticated, as of the last turn; safe to read from any thread.</summary>
    public int PlayerCount => _playerCount;

    /// <summary>Listens on the port, or on any free one if the server as a whole was given none.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public void Start(int port)
    {
        if (!Listen(port) && !(_options.Port == 0 && Listen(0)))
            throw new IOException($"UDP port {port} is taken.");
        _thread.Start();
    }

    public void Dispose()
    {
        _stopping = true;
        if (_thread.IsAlive)
            _thread.Join();
        _net.DisconnectAll([(byte)Farewell.Closing]);
        _net.Stop(sendDisconnectMessages: false);
        _accounts.Dispose();
        _service.Dispose();
        _wake.Dispose();
    }

    private bool Listen(int port)
    {
        var address = _options.Listen;
        _net.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        return _net.Start(_net.IPv6Enabled ? IPAddress.Loopback : address, address, port);
    }

    private void Run()
    {
        while (!_stopping)
        {
            var turn = Stopwatch.GetTimestamp();
            Guarded(_net.PollEvents);
            Guarded(_service.Tick);

            // What the turn caused goes out now rather than at the transport's next beat.
            _net.TriggerUpdate();
            Guarded(_seals.Sweep);
            _playerCount = _service.PlayerCount;

            // After a long turn packets are waiting already, and a busy machine is slow to wake a sleeper.
            if (Stopwatch.GetElapsedTime(turn) < LongTurn)
                _wake.WaitOne(_net.ConnectedPeersCount > 0 ? BusyPauseMs : IdlePauseMs);
        }
    }

    /// <summary>
    /// A refusal makes no peer and sends one datagram, no longer than the request, after which the key is good for nothing.
    /// Only a request that opened under a key handed out with a room ticket gets this far, and only once for each key: a
    /// holder that asks again after its connection was dropped or refused is refused.
    /// </summary>
    private void Admit(ConnectionRequest request)
    {
        var from = request.RemoteEndPoint;
        if (_seals.Claim(from) is not { } keyId)
        {
            request.RejectForce();
            return;
        }

        if (_service.Refusal(Addresses.Origin(from)) is { } refusal)
        {
            request.RejectForce([(byte)refusal]);
            _seals.Retire(from);
            return;
        }

        var version = request.Data.TryGetString(out var text) && text.Length <= LongestVersion ? text : "";
        if (request.Accept() is { } peer)
        {
            _seals.Admitted(from);
            Interlocked.Increment(ref _accepted);
            peer.Tag = _service.Connect(peer, version, keyId);
        }
    }

    private void Receive(NetPeer peer, NetPacketReader packet, DeliveryMethod delivery)
    {
        if (peer.Tag is Client client)
            _service.Receive(client, packet.GetRemainingBytes(), isReliable: delivery == DeliveryMethod.ReliableOrdered);
    }

    private void Release(NetPeer peer)
    {
        _seals.Retire(peer);
        if (peer.Tag is Client client)
            _service.Release(client);
    }

    /// <summary>
    /// The echo is no longer than the question, so a forged sender gains nothing by it, and an address that pings on and on
    /// is answered only so often.
    /// </summary>
    private void AnswerPing(IPEndPoint sender, NetPacketReader packet)
    {
        if (packet.GetRemainingBytesSpan().SequenceEqual(Transport.Ping)
            && _service.Limiters.Pings.TryTake(Addresses.Origin(sender)))
            _net.SendUnconnectedMessage(Transport.Ping, sender);
    }

    private void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            _options.ReportFault(fault);
        }
    }
}
