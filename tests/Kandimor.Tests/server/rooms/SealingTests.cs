/*
 * Checks the sealing of room datagrams at three levels: a ConnectionKey by itself, the making of
 * keys from ids by RoomKeys, and a running server reached over real UDP sockets. A sealed datagram
 * starts with an eight-byte key id and an eight-byte counter, then the text, and ends with a tag;
 * the forging helpers rely on that layout and work on copies. Tests against the server judge it
 * mostly by DroppedDatagrams, which they read before acting and compare afterwards. Wiretap sits
 * between one client and the server to record and resend traffic.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Rooms;
using LiteNetLib;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class SealingTests : RoomTest
{
    /// <summary>
    /// Text pads to this length, so datagrams with short and long numbers are sealed at the same
    /// size.
    /// </summary>
    private const int Payload = 40;

    /// <summary>Half a second apart: a refused connection is given up on after that, a hundred times an accept's time.</summary>
    private const int Attempts = 4;

    /// <summary>
    /// Each function receives a datagram that has already been opened once. The first case
    /// therefore tests repetition, while the others alter the key id, the counter, the text, the
    /// tag or the length.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Forgeries => new()
    {
        { "the same again", datagram => datagram },
        { "a byte of the text changed", datagram => Changed(datagram, ConnectionKey.HeaderBytes + 3) },
        { "a byte of the tag changed", datagram => Changed(datagram, datagram.Length - 1) },
        { "another counter", datagram => WithCounter(datagram, 99) },
        { "another key id", datagram => Changed(datagram, 0) },
        { "cut short", datagram => datagram[..^1] },
        { "only the header and tag", datagram => datagram[..ConnectionKey.Overhead] },
        { "counter zero", datagram => WithCounter(datagram, 0) },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void ADatagramOpensOnceAndOnlyAsItWasSealed(string forgery, Func<byte[], byte[]> forge)
    {
        var (id, key) = ConnectionKey.NewKey();
        // The two ends share the id and key but differ in toServer, and each opens what the other
        // seals.
        using var game = new ConnectionKey(id, key, toServer: true);
        using var rooms = new ConnectionKey(id, key, toServer: false);
        var first = Sealed(game, 1);
        Assert.True(Opens(rooms, first, out var text), forgery);
        Assert.Equal(Text(1), text);
        // Forging only after the genuine datagram has opened shows that the key and helpers work,
        // so the refusal is due to the forgery.
        Assert.False(Opens(rooms, forge(first), out _), forgery);
    }

    [Fact]
    public void LateDatagramsOpenWithinTheWindowAndAReflectedOneNever()
    {
        var (id, key) = ConnectionKey.NewKey();
        using var game = new ConnectionKey(id, key, toServer: true);
        using var rooms = new ConnectionKey(id, key, toServer: false);
        // The array counts from 0 and the texts from 1, so datagrams[1_000] holds Text(1_001).
        var datagrams = Enumerable.Range(1, 2_000).Select(index => Sealed(game, index)).ToArray();

        // Opening index 1,500 first makes it the newest seen. Index 1,000 is then 500 behind and
        // still opens, once, while index 10 is 1,490 behind and is refused.
        Assert.True(Opens(rooms, datagrams[1_500], out _));
        Assert.True(Opens(rooms, datagrams[1_000], out var late));
        Assert.Equal(Text(1_001), late);
        Assert.False(Opens(rooms, datagrams[1_000], out _));
        Assert.False(Opens(rooms, datagrams[10], out _));
        // A newer datagram opens whatever came late before it.
        Assert.True(Opens(rooms, datagrams[1_999], out _));

        // What the rooms seal opens at the game's end only, so a datagram sent back to where it came from is dropped.
        var answer = Sealed(rooms, 7);
        // A new key object has seen no counters, so its refusal comes from the direction of the
        // datagram and not from a repeat.
        using var otherRooms = new ConnectionKey(id, key, toServer: false);
        Assert.False(Opens(otherRooms, answer, out _));
        Assert.True(Opens(game, answer, out var heard));
        Assert.Equal(Text(7), heard);
    }

    [Fact]
    public void AKeyIsMadeFromItsIdUnderTheRootWithinItsLifeAndAMadeUpIdSeldomPassesTheCheck()
    {
        var root = RoomKeys.NewRoot();
        // The two share nothing but the root and the clock, so the second can only reach the same
        // key by working it out from the id.
        var (backend, roomServer) = (new RoomKeys(root, Server), new RoomKeys(root, Server));
        var (id, key) = backend.Issue();
        Assert.Equal(key, roomServer.KeyOf(id, out var endsAt));
        Assert.Equal(Server.GetUtcNow() + RoomKeys.Life, endsAt);
        Assert.Null(new RoomKeys(RoomKeys.NewRoot(), Server).KeyOf(id, out _));

        // Made up under a life that has not ended: one in 256 passes the check, and its key opens nothing of anybody's.
        const int MadeUp = 10_000;
        var passed = Enumerable.Range(0, MadeUp)
            .Select(_ => (long)(((ulong)id & 0xFFFF_0000_0000_0000) | ((ulong)Random.Shared.NextInt64() & 0x0000_FFFF_FFFF_FFFF)))
            .Count(madeUp => roomServer.KeyOf(madeUp, out _) is not null);
        // About 39 of 10,000 are expected to pass at one in 256, so a limit of 100 leaves ample
        // room for chance.
        Assert.InRange(passed, 0, MadeUp / 100);

        // Moves the clock to exactly the end of the key's life, at which moment the key is already
        // refused.
        Server.Pass(RoomKeys.Life.TotalSeconds);
        Assert.Null(roomServer.KeyOf(id, out _));

        // The check is the keyed function as its authors published it, whose strength the ids rely on.
        var check = new KeyIdCheck([.. Enumerable.Range(0, KeyIdCheck.KeyBytes).Select(index => (byte)index)]);
        // A fixed input and result catch a change to the function that issuing and checking would
        // not, since those two would still agree with each other.
        Assert.Equal(0x93F5_F579_9A93_2462UL, check.Of(0x0706_0504_0302_0100UL));
    }

    [Fact]
    public void WhatCrossesTheNetworkReadsAsNoiseAndACopiedOrAlteredDatagramChangesNothing()
    {
        // Ann's traffic alone goes through the tap; bob connects directly and shows what the room
        // really received.
        using var tap = new Wiretap(Server.RoomPort);
        var ann = Players.Connect(port: tap.Port);
        var ticket = ann.Entry.Ticket;
        Assert.Equal(ReturnCode.Ok, ann.Authenticate(ticket).Result);
        Assert.Equal(ReturnCode.Ok, ann.Enter(RoomTypes.Lobby).Result);
        ann.Arrive();
        var bob = Players.Join().Arrive();

        const string Secret = "the vault password is hunter2";
        ann.Say(Secret);
        Assert.Equal(Secret, bob.Event(EventCodes.ChatMessage)[ChatMessage]);
        var heard = tap.Heard.ToArray();
        // Looks through both directions for the message, the room ticket and the player id as
        // plain UTF-8.
        Assert.All(new[] { Secret, ticket, ann.Id }, plain => Assert.DoesNotContain(heard, datagram => Contains(datagram, plain)));

        var dropped = Server.DroppedDatagrams;
        var sent = tap.FromClient.ToArray();
        // Every recorded datagram is sent again from the address the server knows as ann's, so the
        // sender's address gives no reason to drop it.
        foreach (var datagram in sent)
            tap.Inject(datagram);
        // The counters run from 1 to 8 past the last one recorded, so they are not repeats and
        // fail on the tag.
        var altered = Enumerable.Range(1, 8).Select(ahead => Forged(sent[^1], ahead)).ToArray();
        foreach (var datagram in altered)
            tap.Inject(datagram);
        // Waits for one drop per injected datagram, which also ensures that all of them were
        // handled before ann speaks again.
        RoomClient.WaitUntil(() => Server.DroppedDatagrams == dropped + sent.Length + altered.Length);

        // Her next datagrams may carry counters that the forged ones used. Had a failed tag marked
        // its counter as seen, they would be dropped as repeats.
        ann.Say("and nothing more");
        Assert.Equal("and nothing more", bob.Event(EventCodes.ChatMessage)[ChatMessage]);
        // Events makes a round trip to the server first, so a second copy of a message would have
        // had time to show up.
        Assert.Empty(bob.Events(EventCodes.ChatMessage));

        // A connection whose datagrams keep failing their tags only makes the rooms pay for each, and is dropped.
        dropped = Server.DroppedDatagrams;
        // 64 failures in a row, with counters from 100 to 163 past the last one recorded, are
        // enough for the server to give the connection up.
        foreach (var ahead in Enumerable.Range(100, 64))
            tap.Inject(Forged(sent[^1], ahead));
        // At least 64, not exactly, because ann's own datagrams may be dropped too once her
        // connection is gone.
        RoomClient.WaitUntil(() => Server.DroppedDatagrams >= dropped + 64);
        dropped = Server.DroppedDatagrams;
        ann.Say("too late");
        // A further drop shows that ann's genuine datagrams are now refused, and bob hears nothing
        // of them.
        RoomClient.WaitUntil(() => Server.DroppedDatagrams > dropped);
        Assert.Empty(bob.Events(EventCodes.ChatMessage));
    }

    /// <summary>A datagram that a listener made of one it saw: a counter not yet used, and a byte of the tag changed.</summary>
    private static byte[] Forged(byte[] seen, int ahead) =>
        WithCounter(Changed(seen, seen.Length - 1), BinaryPrimitives.ReadUInt64LittleEndian(seen.AsSpan(sizeof(long))) + (ulong)ahead);

    [Fact]
    public void AConnectionUnderNoKeyHandedOutNeverReachesTheTransport()
    {
        // The same captured request is used throughout, so the attempts differ only in how they
        // are sealed.
        var request = ConnectRequest();
        var (strangerId, strangerKey) = ConnectionKey.NewKey();
        var entry = Installation.Playing(Server.Address, "dialler").RoomEntry;
        using var stranger = new ConnectionKey(strangerId, strangerKey, toServer: true);
        using var honest = new ConnectionKey(entry.KeyId, entry.Key, toServer: true);
        using var forger = new ConnectionKey(entry.KeyId, strangerKey, toServer: true);

        // Forged under the real key's id first, so that the real key is still waiting when it comes.
        var attempts = new (string What, byte[] Datagram)[]
        {
            ("in the clear", request),
            ("under a key never handed out", Sealed(stranger, request)),
            ("under a real key's id and another key", Sealed(forger, request)),
        };
        // Each attempt has a socket of its own, so that an answer to it could be told from an
        // answer to the others.
        var sockets = attempts.Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToArray();
        using var answered = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var dropped = Server.DroppedDatagrams;
        for (var index = 0; index < attempts.Length; index++)
            sockets[index].Send(attempts[index].Datagram, new IPEndPoint(IPAddress.Loopback, Server.RoomPort));
        answered.Send(Sealed(honest, request), new IPEndPoint(IPAddress.Loopback, Server.RoomPort));

        // The rooms serve datagrams in order, so once the honest one is answered the others have had their turn.
        var from = new IPEndPoint(IPAddress.Any, 0);
        // Makes a missing answer fail the test after ten seconds where it would otherwise block
        // for good.
        answered.Client.ReceiveTimeout = 10_000;
        Assert.NotEmpty(answered.Receive(ref from));
        Assert.Equal(dropped + attempts.Length, Server.DroppedDatagrams);

        // Once bound, the key opens for its own address and port alone, even sealed anew.
        sockets[0].Send(Sealed(honest, request), new IPEndPoint(IPAddress.Loopback, Server.RoomPort));
        // The honest key sealed the request anew, under a fresh counter, so this fourth drop is
        // not for a repeat but for coming from another port.
        RoomClient.WaitUntil(() => Server.DroppedDatagrams == dropped + attempts.Length + 1);
        for (var index = 0; index < attempts.Length; index++)
        {
            // Nothing waiting on the socket means that the server sent no answer to that attempt.
            Assert.True(sockets[index].Available == 0, attempts[index].What);
            sockets[index].Dispose();
        }
    }

    [Fact]
    public void AKeyOpensOneConnectionEvenWhenItsHolderCallsAgainFromTheSamePort()
    {
        var entry = Installation.Playing(Server.Address, "holder").RoomEntry;
        // One key object serves both calls, so its counters carry on and the second request is not
        // dropped as a repeat of the first.
        using var key = new ConnectionKey(entry.KeyId, entry.Key, toServer: true);
        var (connected, ended) = (0, 0);
        var port = 0;
        for (var call = 1; call <= 2; call++)
        {
            // A connect request of a new connection, which the transport takes for a game that has started again.
            var events = new EventBasedNetListener();
            events.PeerConnectedEvent += _ => connected++;
            events.PeerDisconnectedEvent += (_, _) => ended++;
            var net = Transport.Create(events, new SealedLayer(key));
            try
            {
                (net.IPv6Enabled, net.MaxConnectAttempts) = (false, Attempts);
                // The port is 0 in the first round, which lets the system choose, and in the
                // second it is the port chosen then, so both calls come from the same address.
                net.Start(IPAddress.Loopback, IPAddress.IPv6Any, port);
                port = net.LocalPort;
                net.Connect(new IPEndPoint(IPAddress.Loopback, Server.RoomPort), RoomProtocol.Version);
                // Each round ends in one event, connected or disconnected, so their sum must equal
                // the number of the call.
                RoomClient.WaitUntil(() => Polled(net, () => connected + ended == call));
            }
            finally
            {
                // Stopping silently leaves the server believing that the first connection is alive
                // when the second call arrives.
                net.Stop(sendDisconnectMessages: false);
            }
        }

        // The sum is 2 by now, so one connected means that the other call was given up.
        Assert.Equal(1, connected);
    }

    /// <summary>
    /// LiteNetLib hands its queued events to the listener in PollEvents, so the condition has to be
    /// read after it.
    /// </summary>
    private static bool Polled(NetManager net, Func<bool> condition)
    {
        net.PollEvents();
        return condition();
    }

    private static string Text(int index) => $"datagram {index}".PadRight(Payload, '.');

    private static byte[] Sealed(ConnectionKey key, int index) => Sealed(key, Encoding.ASCII.GetBytes(Text(index)));

    /// <summary>
    /// Seal works in place and needs spare room for header and tag, so the buffer is longer than
    /// the text by Overhead. It sets offset and length to the sealed part, which is cut out as the
    /// datagram.
    /// </summary>
    private static byte[] Sealed(ConnectionKey key, byte[] text)
    {
        var buffer = new byte[text.Length + ConnectionKey.Overhead];
        text.CopyTo(buffer, 0);
        var (offset, length) = (0, text.Length);
        key.Seal(buffer, ref offset, ref length);
        return buffer[offset..(offset + length)];
    }

    /// <summary>
    /// TryOpen changes the buffer and the length it is given, so it gets a copy and the caller can
    /// present the same datagram again.
    /// </summary>
    private static bool Opens(ConnectionKey key, byte[] datagram, out string text)
    {
        var (buffer, length) = (datagram.ToArray(), datagram.Length);
        var opened = key.TryOpen(buffer, ref length);
        text = opened ? Encoding.ASCII.GetString(buffer, 0, length) : "";
        return opened;
    }

    private static byte[] Changed(byte[] datagram, int at)
    {
        var changed = datagram.ToArray();
        // Flipping one bit guarantees that the byte differs, whatever its value was.
        changed[at] ^= 0x20;
        return changed;
    }

    private static byte[] WithCounter(byte[] datagram, ulong counter)
    {
        var changed = datagram.ToArray();
        // The counter lies right after the eight-byte key id. The tag is left as it was, so it no
        // longer fits.
        BinaryPrimitives.WriteUInt64LittleEndian(changed.AsSpan(sizeof(long)), counter);
        return changed;
    }

    private static bool Contains(byte[] datagram, string plain) =>
        datagram.AsSpan().IndexOf(Encoding.UTF8.GetBytes(plain)) >= 0;

    /// <summary>What a game sends first, caught on a socket that only listens.</summary>
    private static byte[] ConnectRequest()
    {
        using var listener = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var net = Transport.Create(new EventBasedNetListener());
        try
        {
            net.IPv6Enabled = false;
            // In manual mode the transport runs no threads of its own, so the request leaves when
            // ManualUpdate is called and can then be read from the listener.
            net.StartInManualMode(0);
            net.Connect((IPEndPoint)listener.Client.LocalEndPoint!, RoomProtocol.Version);
            net.ManualUpdate(0);
            var from = new IPEndPoint(IPAddress.Any, 0);
            return listener.Receive(ref from);
        }
        finally
        {
            net.Stop();
        }
    }

    /// <summary>One client's way to the server, which keeps every datagram that crosses it and can send more as the client.</summary>
    private sealed class Wiretap : IDisposable
    {
        /// <summary>
        /// The client talks to _front and the server to _back, so the server takes the address of
        /// _back for the client's.
        /// </summary>
        private readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly UdpClient _back = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly IPEndPoint _server;
        private readonly CancellationTokenSource _closing = new();
        /// <summary>
        /// Null until the client's first datagram arrives, which is when ToClient learns where to
        /// send answers.
        /// </summary>
        private IPEndPoint? _client;

        public Wiretap(int serverPort)
        {
            _server = new IPEndPoint(IPAddress.Loopback, serverPort);
            Task.Run(ToServer);
            Task.Run(ToClient);
        }

        public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;

        public ConcurrentQueue<byte[]> Heard { get; } = [];

        public ConcurrentQueue<byte[]> FromClient { get; } = [];

        /// <summary>
        /// Leaves through _back, from the address the connection is bound to, and is not recorded
        /// in Heard or FromClient.
        /// </summary>
        public void Inject(byte[] datagram) => _back.Send(datagram, _server);

        public void Dispose()
        {
            // Both loops run without end, and cancelling is what breaks off the receive they wait
            // in.
            _closing.Cancel();
            _front.Dispose();
            _back.Dispose();
        }

        private async Task ToServer()
        {
            while (true)
            {
                var datagram = await _front.ReceiveAsync(_closing.Token);
                _client = datagram.RemoteEndPoint;
                // Recorded before it is passed on, so whatever the server has reacted to is
                // already in the queues when a test reads them.
                Heard.Enqueue(datagram.Buffer);
                FromClient.Enqueue(datagram.Buffer);
                await _back.SendAsync(datagram.Buffer, _server, _closing.Token);
            }
        }

        private async Task ToClient()
        {
            while (true)
            {
                var datagram = await _back.ReceiveAsync(_closing.Token);
                // Answers go into Heard alone, which keeps FromClient limited to datagrams that
                // can be sent again as the client's.
                Heard.Enqueue(datagram.Buffer);
                if (_client is { } client)
                    await _front.SendAsync(datagram.Buffer, client, _closing.Token);
            }
        }
    }
}
