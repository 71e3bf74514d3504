using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using LiteNetLib;

namespace Kandimor.Bench;

/// <summary>
/// One connection to the rooms from an address of its own choosing, with no thread of its own, sealed with the key of its
/// <see cref="Ticket"/>. If it <see cref="SignsIn"/>, it enters <see cref="Room"/>, adds its item and sends
/// <see cref="UpdatesPerSecond"/> updates of it; otherwise it only holds the connection, and when it is dropped asks for a
/// new ticket and calls again from a new port, as a key is good for one connection.
/// </summary>
internal sealed class RoomClient : IDisposable
{
    private static readonly TimeSpan CatchUp = TimeSpan.FromSeconds(0.05);

    private readonly IPEndPoint _server;
    private readonly IPAddress _local;
    private readonly Stopwatch _clock;
    private NetManager? _net;
    private ConnectionKey? _key;
    private Task<RoomTicket?>? _renewing;
    private NetPeer? _peer;
    private TimeSpan _lastStep;
    private TimeSpan? _nextUpdate;
    private TimeSpan? _redialAt;
    private readonly ConcurrentQueue<(TimeSpan At, OperationCodes Code, ParameterMap Parameters, bool Reliable)> _planned = [];

    public RoomClient(IPEndPoint server, IPAddress local, Stopwatch clock) => (_server, _local, _clock) = (server, local, clock);

    /// <summary>Its key seals the connection; without one it never calls.</summary>
    public RoomTicket? Ticket { get; set; }

    public bool SignsIn { get; init; } = true;

    /// <summary>Hangs up as soon as it has signed in, and calls again with a new ticket, over and over.</summary>
    public bool SignsInAgain { get; init; }

    /// <summary>Between being dropped and calling again.</summary>
    public TimeSpan RedialPause { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>The times that it has signed in.</summary>
    public int SignIns { get; private set; }

    /// <summary>Asks the backend for a new ticket, holding no thread meanwhile; without it the client does not call again.</summary>
    public Func<Task<RoomTicket?>>? Renew { get; init; }

    /// <summary>Null to stay outside any room once signed in.</summary>
    public ParameterMap? Room { get; init; }

    /// <summary>The vehicle that it updates; without one, its avatar.</summary>
    public string? Vehicle { get; init; }

    public string PlayerId { get; init; } = "";

    public double UpdatesPerSecond { get; init; }

    /// <summary>Whose avatar's updates to time; their stamps are on this client's clock.</summary>
    public string? Partner { get; set; }

    /// <summary>Only when the stamp falls in it.</summary>
    public (TimeSpan From, TimeSpan To) Measured { get; set; }

    public TimeSpan? DialedAt { get; private set; }

    public TimeSpan? AuthenticatedAt { get; private set; }

    public TimeSpan? EnteredAt { get; private set; }

    public bool IsConnected => _peer?.ConnectionState == ConnectionState.Connected;

    /// <summary>In milliseconds, client to server to client, for the partner's updates.</summary>
    public List<float> Delays { get; } = [];

    /// <summary>Of anybody's items.</summary>
    public int UpdatesReceived { get; private set; }

    public int UpdatesSent { get; private set; }

    public event Action<OperationReply>? Replied;

    /// <summary>Every event that it is sent.</summary>
    public event Action<RoomEvent>? Heard;

    public void Dial()
    {
        if (Ticket is null)
            return;

        _net?.Stop();
        _key?.Dispose();
        _key = new ConnectionKey(Ticket.KeyId, Ticket.Key, toServer: true);
        _net = Start(_key);
        DialedAt = _lastStep = _clock.Elapsed;
        _peer = _net.Connect(_server, RoomProtocol.Version);
    }

    public void Step()
    {
        if (_net is null)
            return;

        _net.PollEvents();
        var now = _clock.Elapsed;
        if (_redialAt <= now && _renewing is null or { IsCompleted: true })
        {
            (_redialAt, Ticket) = (null, _renewing is { IsCompletedSuccessfully: true } renewed ? renewed.Result ?? Ticket : Ticket);
            _renewing = null;
            Dial();
        }

        // A pause in stepping is not made up with a burst.
        if (now - _nextUpdate > CatchUp)
            _nextUpdate = now;
        while (_nextUpdate <= now)
        {
            _nextUpdate += TimeSpan.FromSeconds(1 / UpdatesPerSecond);
            SendUpdate(now);
        }

        while (_planned.TryPeek(out var due) && due.At <= now && _planned.TryDequeue(out var planned))
            Send(planned.Code, planned.Parameters, planned.Reliable);

        _net.ManualUpdate((float)(now - _lastStep).TotalMilliseconds);
        _lastStep = now;
    }

    /// <summary>Sends an operation at the given time; planned from any thread, in order of time.</summary>
    public void Plan(TimeSpan at, OperationCodes code, ParameterMap parameters, bool reliable = true) =>
        _planned.Enqueue((at, code, parameters, reliable));

    public void Send(OperationCodes code, ParameterMap parameters, bool reliable = true)
    {
        if (_peer is { ConnectionState: ConnectionState.Connected } peer)
            Transport.Send(peer, MessageCodec.Plain.Encode(new Operation(code, parameters)), reliable, Channels.Generic);
    }

    public void Dispose()
    {
        _net?.Stop();
        _key?.Dispose();
    }

    private NetManager Start(ConnectionKey key)
    {
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => Arrive();
        events.PeerDisconnectedEvent += (_, _) => Redial();
        events.NetworkReceiveEvent += (_, packet, _, _) => Receive(packet.GetRemainingBytes());
        var net = Transport.Create(events, new SealedLayer(key));
        net.IPv6Enabled = false;
        net.StartInManualMode(_local, IPAddress.IPv6Any, 0);
        return net;
    }

    private void Redial()
    {
        if (Renew is not { } renew)
            return;

        _redialAt = _clock.Elapsed + RedialPause;
        _renewing = renew();
    }

    private void Arrive()
    {
        if (SignsIn && Ticket is not null)
            Send(OperationCodes.AuthenticateSession, new() { [ParameterCodes.SessionToken] = Ticket.Ticket });
    }

    private void Receive(byte[] message)
    {
        switch (MessageCodec.Plain.Decode(message))
        {
            case OperationReply reply:
                Answered(reply);
                Replied?.Invoke(reply);
                break;
            case RoomEvent { Code: EventCodes.ItemUpdate } update:
                UpdatesReceived++;
                Time(update.Parameters);
                Heard?.Invoke(update);
                break;
            case RoomEvent news:
                Heard?.Invoke(news);
                break;
        }
    }

    private void Answered(OperationReply reply)
    {
        if (reply.Result != ReturnCode.Ok)
            return;

        if (reply.Code == OperationCodes.AuthenticateSession)
        {
            AuthenticatedAt = _clock.Elapsed;
            SignIns++;
            if (SignsInAgain)
            {
                _peer?.Disconnect();
                return;
            }

            if (Room is not null)
                Send(OperationCodes.EnterRoom, Room);
        }
        else if (reply.Code == OperationCodes.EnterRoom && EnteredAt is null)
        {
            EnteredAt = _clock.Elapsed;
            Send(OperationCodes.AddInterestArea, new() { [ParameterCodes.Position] = Vector3.Zero });
            Send(OperationCodes.AddItem, Vehicle is null
                ? new()
                {
                    [ParameterCodes.ItemType] = (byte)ItemTypes.Character,
                    [ParameterCodes.ItemId] = "",
                    [ParameterCodes.Position] = Vector3.Zero,
                }
                : new()
                {
                    [ParameterCodes.ItemType] = (byte)ItemTypes.Vehicle,
                    [ParameterCodes.InstanceId] = Vehicle,
                    [ParameterCodes.Position] = Vector3.Zero,
                });
            if (UpdatesPerSecond > 0)
                _nextUpdate = _clock.Elapsed + TimeSpan.FromSeconds(Random.Shared.NextDouble() / UpdatesPerSecond);
        }
    }

    private void Time(ParameterMap? update)
    {
        if (Partner is null || update?.GetValueOrDefault(ParameterCodes.InstanceId) as string != Partner
            || update.GetValueOrDefault(ParameterCodes.EmoteTime) is not float stamp)
            return;

        var sentAt = TimeSpan.FromSeconds(stamp);
        if (sentAt >= Measured.From && sentAt < Measured.To)
            Delays.Add((float)(_clock.Elapsed - sentAt).TotalMilliseconds);
    }

    private void SendUpdate(TimeSpan now)
    {
        UpdatesSent++;
        Send(
        OperationCodes.UpdateItem,
        Vehicle is null
            ? new()
            {
                [ParameterCodes.InstanceId] = PlayerId,
                [ParameterCodes.IsLocalPosition] = false,
                [ParameterCodes.Position] = new Vector3((float)(now.TotalSeconds % 10), 0, 0),
                [ParameterCodes.Rotation] = 0f,
                [ParameterCodes.Scale] = Vector2.One,
                [ParameterCodes.EmoteTime] = (float)now.TotalSeconds,
            }
            : new()
            {
                [ParameterCodes.InstanceId] = Vehicle,
                [ParameterCodes.IsLocalPosition] = false,
                [ParameterCodes.Position] = new Vector3((float)(now.TotalSeconds % 10), 0.6f, 0),
                [ParameterCodes.Rotation] = 0f,
                [ParameterCodes.FloorHeight] = 0f,
                [ParameterCodes.Velocity] = 12f,
                [ParameterCodes.Acceleration] = 0.5f,
                [ParameterCodes.MotorRpm] = 3200f,
                [ParameterCodes.AccelerationRatio] = 0.4f,
                [ParameterCodes.WheelsPos] = new Vector2[] { new(1, -0.3f), new(-1, -0.3f) },
                [ParameterCodes.WheelsRot] = new[] { 40f, 40f },
                [ParameterCodes.WheelsSkid] = new byte[2],
            },
            reliable: false);
    }
}
