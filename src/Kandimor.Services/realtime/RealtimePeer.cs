using System.Net;
using System.Net.Sockets;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using LiteNetLib;

namespace Kandimor.Services.Realtime;

/// <summary>One connection to a room server. Its own threads keep it alive while the game is too busy to pump it.</summary>
public sealed class RealtimePeer : IDisposable
{
    private const int SendIntervalMs = 5;
    private const int BacklogMessages = 2000;

    /// <summary>
    /// The silence after which the server is taken for gone, as when its machine fails: its pings come every second, so this
    /// is three of them and everything else lost, and the player is back in the garage soon after. The server waits longer
    /// for a silent player.
    /// </summary>
    private const int ServerSilenceMs = 3000;

    private readonly IPeerListener _listener;
    private readonly MessageCodec _codec;
    private readonly EventBasedNetListener _events = new();
    private readonly Queue<Action> _inbox = new();

    /// <summary>Counts as background work, because a simulated clock must not outrun the other players.</summary>
    private readonly TaskCompletionSource _connection = new();

    private (Task<IPEndPoint?> Lookup, string Version, RoomTicket Ticket)? _dialling;
    private NetManager? _net;
    private ConnectionKey? _key;
    private NetPeer? _server;
    private bool _hasEnded;

    public RealtimePeer(IPeerListener listener, MessageCodec codec)
    {
        (_listener, _codec) = (listener, codec);
        var events = _events;
        events.PeerConnectedEvent += _ => Report(PeerStatus.Connected);
        events.PeerDisconnectedEvent += (_, info) => End(CauseOf(info));
        events.NetworkReceiveEvent += (_, packet, _, _) => Receive(packet.GetRemainingBytes());
        events.NetworkErrorEvent += (_, error) => Trace(PeerLogLevel.Error, $"Socket error: {error}");
        events.ConnectionRequestEvent += request => request.RejectForce();
    }

    public PeerLogLevel LogLevel { get; set; } = PeerLogLevel.Error;

    public bool IsConnected => !_hasEnded && _server?.ConnectionState == ConnectionState.Connected;

    /// <summary>The number by which the server knows this connection.</summary>
    public int Id => _server?.RemoteId ?? -1;

    public int RoundTripMs => _server?.RoundTripTime ?? 0;

    /// <param name="address">A host name or IP address, a colon and a port.</param>
    /// <param name="ticket">Its key seals the connection; the ticket itself is for signing in once connected.</param>
    public void Connect(string address, string version, RoomTicket ticket)
    {
        BackgroundWork.Track(_connection.Task);
        _dialling = (ServerAddress.ResolveAsync(address), version, ticket);
    }

    /// <summary>Says goodbye; the listener hears of it at the next pump.</summary>
    public void Disconnect() => End(cause: null);

    /// <summary>Does nothing while there is no connection.</summary>
    public void Send(Operation operation, bool reliable = true, Channels channel = Channels.Generic)
    {
        if (IsConnected)
            Transport.Send(_server!, _codec.Encode(operation), reliable, channel);
    }

    /// <summary>Hands the listener all that has arrived. An exception that it throws is logged and loses nothing else.</summary>
    public void Pump()
    {
        if (_dialling is { Lookup.IsCompleted: true } dialling)
            Dial(dialling.Lookup.Result, dialling.Version, dialling.Ticket);
        if (_net is { IsRunning: true })
            _net.PollEvents();
        if (_inbox.Count > BacklogMessages && !_hasEnded)
            Report(PeerStatus.Backlog);

        while (_inbox.TryDequeue(out var deliver))
        {
            try
            {
                deliver();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    public void Dispose()
    {
        Disconnect();
        _inbox.Clear();
        _net?.Stop();
        _key?.Dispose();
    }

    private static PeerStatus CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.ConnectionFailed => PeerStatus.NoAnswer,
        DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable => PeerStatus.NoNetwork,
        DisconnectReason.Timeout => PeerStatus.TimedOut,
        _ => (Farewell)(info.AdditionalData is { IsNull: false, EndOfData: false } data ? data.GetByte() : 0) switch
        {
            Farewell.Full => PeerStatus.ServerFull,
            Farewell.Dismissed => PeerStatus.Dismissed,
            _ => PeerStatus.ServerClosed,
        },
    };

    private void Dial(IPEndPoint? server, string version, RoomTicket ticket)
    {
        _dialling = null;
        if (ticket.Key is not { Length: ConnectionKey.KeyBytes })
        {
            End(PeerStatus.NoAnswer);
            return;
        }

        _key = new ConnectionKey(ticket.KeyId, ticket.Key, toServer: true);
        _net = Transport.Create(_events, new SealedLayer(_key));
        _net.UpdateTime = SendIntervalMs;
        _net.DisconnectTimeout = ServerSilenceMs;
        _net.IPv6Enabled = server?.AddressFamily == AddressFamily.InterNetworkV6;
        _server = server is not null && _net.Start() ? _net.Connect(server, version) : null;
        if (_server is null)
            End(PeerStatus.NoNetwork);
    }

    private void Receive(byte[] bytes)
    {
        if (_hasEnded)
            return;

        _inbox.Enqueue(_codec.Decode(bytes) switch
        {
            OperationReply reply => () => _listener.OnOperationResponse(reply),
            RoomEvent roomEvent => () => _listener.OnEvent(roomEvent),
            _ => () => _listener.OnMessage(bytes),
        });
    }

    private void End(PeerStatus? cause)
    {
        if (_hasEnded)
            return;

        _server?.Disconnect();
        if (cause is null)
            _inbox.Clear();
        else
            Report(cause.Value);
        Report(PeerStatus.Disconnected);
        (_hasEnded, _dialling) = (true, null);
        _connection.SetResult();
    }

    private void Report(PeerStatus status)
    {
        if (!_hasEnded)
            _inbox.Enqueue(() => _listener.OnStatusChanged(status));
    }

    private void Trace(PeerLogLevel level, string message)
    {
        if (level <= LogLevel)
            _inbox.Enqueue(() => _listener.DebugReturn(level, message));
    }
}
