/*
 * Speaks the rooms' protocol for one player through LiteNetLib in manual mode, so packets are
 * received and events raised only inside Step, and one thread can carry many players. The
 * constructor connects, the connection makes Arrive send the entry operations, and the first
 * subscribed item starts the updates. Each update carries the clock's time, which the receiving
 * client subtracts from its own reading, so all clients must be given the same Stopwatch. Nothing
 * is locked: a client belongs to the thread that steps it.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using LiteNetLib;

namespace Kandimor.Bench;

/// <summary>A player with no game or thread of its own, who walks a lobby and stamps each update with the time.</summary>
internal sealed class SimulatedClient : IDisposable
{
    private static readonly TimeSpan UpdateInterval = TimeSpan.FromSeconds(0.2);

    private readonly string _playerId;
    private readonly Stopwatch _clock;
    private readonly (TimeSpan From, TimeSpan To) _measured;
    private readonly ConnectionKey _key;
    private readonly NetManager _net;
    private readonly NetPeer _server;
    private TimeSpan _lastStep;
    /// <summary>
    /// Null until another item is subscribed, and no update is sent before then.
    /// </summary>
    private TimeSpan? _nextUpdate;

    public SimulatedClient(string playerId, RoomTicket entry, int port, Stopwatch clock, (TimeSpan From, TimeSpan To) measured)
        : this(playerId, entry, new IPEndPoint(IPAddress.Loopback, port), IPAddress.Loopback, clock, measured)
    {
    }

    /// <param name="local">The address of this machine from which it calls.</param>
    public SimulatedClient(
        string playerId, RoomTicket entry, IPEndPoint server, IPAddress local, Stopwatch clock, (TimeSpan From, TimeSpan To) measured)
    {
        (_playerId, _clock, _measured) = (playerId, clock, measured);
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => Arrive(entry.Ticket);
        events.NetworkReceiveEvent += (_, packet, _, delivery) => Receive(packet, delivery);
        _key = new ConnectionKey(entry.KeyId, entry.Key, toServer: true);
        _net = Transport.Create(events, new SealedLayer(_key));
        // With IPv6 off, the IPv6 address below goes unused. Port 0 lets the system pick a free
        // one.
        _net.IPv6Enabled = false;
        _net.StartInManualMode(local, IPAddress.IPv6Any, 0);
        _server = _net.Connect(server, RoomProtocol.Version);
    }

    /// <summary>In milliseconds, for each of the others' updates that was sent in the measured time.</summary>
    public List<float> Delays { get; } = [];

    public int UpdatesSent { get; private set; }

    public void Step()
    {
        _net.PollEvents();
        var now = _clock.Elapsed;
        // A comparison with null is false, which holds updates back until one is scheduled. A late
        // client sends one update a step until it has caught up.
        if (now >= _nextUpdate)
            SendUpdate(now);
        // The library's resends, pings and timeouts advance only by the milliseconds given here.
        // It comes after SendUpdate so that a queued update leaves in the same step.
        _net.ManualUpdate((float)(now - _lastStep).TotalMilliseconds);
        _lastStep = now;
    }

    public void Dispose()
    {
        // The network stops first, because its packet layer uses the key.
        _net.Stop();
        _key.Dispose();
    }

    /// <summary>
    /// Sends all four without waiting for answers. Their order matters: the session before the
    /// room, and the room before what is placed in it.
    /// </summary>
    private void Arrive(string ticket)
    {
        Send(OperationCodes.AuthenticateSession, new() { [ParameterCodes.SessionToken] = ticket });
        Send(OperationCodes.EnterRoom, new() { [ParameterCodes.RoomType] = (byte)RoomTypes.Lobby });
        Send(OperationCodes.AddInterestArea, new() { [ParameterCodes.Position] = Vector3.Zero });
        Send(OperationCodes.AddItem, new()
        {
            [ParameterCodes.ItemType] = (byte)ItemTypes.Character,
            [ParameterCodes.ItemId] = "",
            [ParameterCodes.Position] = Vector3.Zero,
        });
    }

    private void Receive(NetPacketReader packet, DeliveryMethod delivery)
    {
        // Sequenced delivery alone marks an update, so updates are never decoded. Of the rest only
        // a subscribed item matters, and only the first sets the schedule; its random start within
        // 0.2 s keeps the clients from sending in bursts.
        if (delivery == DeliveryMethod.Sequenced)
            TimeUpdate(packet.GetRemainingBytesSpan());
        else if (MessageCodec.Plain.Decode(packet.GetRemainingBytes()) is RoomEvent { Code: EventCodes.ItemSubscribed })
            _nextUpdate ??= _clock.Elapsed + UpdateInterval * Random.Shared.NextDouble();
    }

    /// <summary>The stamp is the last value. Decoding the rest would stop the server too, to collect the garbage.</summary>
    private void TimeUpdate(ReadOnlySpan<byte> update)
    {
        // Relies on EmoteTime being encoded last in SendUpdate; a value after it would be read as
        // the time. A float near 16 s still resolves about 2 µs.
        var sentAt = TimeSpan.FromSeconds(BinaryPrimitives.ReadSingleLittleEndian(update[^sizeof(float)..]));
        // Chosen by when it was sent, as UpdatesSent is, so the two can be compared. If measuring
        // ends at 16 s, an update sent at 15.99 s and received at 16.02 s counts, with 30 ms.
        if (IsMeasured(sentAt))
            Delays.Add((float)(_clock.Elapsed - sentAt).TotalMilliseconds);
    }

    private void SendUpdate(TimeSpan now)
    {
        // Counts on from the schedule, not from now, so lateness does not lower the rate: due at
        // 10.0 s and sent at 10.03 s, the next is due at 10.2 s.
        _nextUpdate += UpdateInterval;
        UpdatesSent += IsMeasured(now) ? 1 : 0;
        var update = new ParameterMap
        {
            [ParameterCodes.InstanceId] = _playerId,
            [ParameterCodes.IsLocalPosition] = false,
            [ParameterCodes.Position] = new Vector3((float)now.TotalSeconds, 0, 0),
            [ParameterCodes.Rotation] = 0f,
            [ParameterCodes.Scale] = Vector2.One,
            [ParameterCodes.EmoteTime] = (float)now.TotalSeconds,
        };
        Send(OperationCodes.UpdateItem, update, reliable: false);
    }

    /// <summary>
    /// The start is included and the end is not: from 6 s to 16 s, 6.0 counts and 16.0 does not.
    /// </summary>
    private bool IsMeasured(TimeSpan time) => time >= _measured.From && time < _measured.To;

    private void Send(OperationCodes code, ParameterMap parameters, bool reliable = true) =>
        Transport.Send(_server, MessageCodec.Plain.Encode(new Operation(code, parameters)), reliable, Channels.Generic);
}
