/*
 * Floods a room server with one hundred thousand broken packets and checks after each batch that
 * two ordinary players still see each other correctly. The packets come from a plain UDP socket,
 * which sends random bytes, and from a connected client, whose well-formed operations are mutated
 * before they are encrypted. A batch is sent, the transport is pumped, the server's time moves on,
 * and then Ann moves and Bob must hear exactly that move. The random draws share one seeded
 * generator, so their order is part of the test.
 */
using System.Net;
using System.Net.Sockets;
using Kandimor.NetworkV2.Common;
using LiteNetLib;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class HostileInputTests : RoomTest
{
    /// <summary>
    /// Makes 500 batches, each of 40 packets of noise and 160 mutated operations.
    /// </summary>
    private const int Packets = 100_000;

    /// <summary>Few enough to fit the server's socket, so that every packet is really read.</summary>
    private const int Batch = 200;

    /// <summary>
    /// Values that replace a parameter whatever its type: nulls, also inside arrays, wrong types,
    /// extreme or undefined numbers, empty and overlong strings, and empty collections.
    /// </summary>
    private static readonly object?[] Oddities =
    [
        null, true, (byte)255, (short)-1, -1, 7u, float.NaN, "", "null", new string('<', 256), new Vector3(1e30f), new byte[3],
        new string?[] { null }, new object?[] { 1, null }, new ParameterMap(),
    ];

    /// <summary>
    /// The fixed seed repeats the sequence of draws from run to run; one draw more or less shifts
    /// what all later packets contain.
    /// </summary>
    private readonly Random _dice = new(1);

    [Fact]
    public void RandomAndMutatedPacketsNeitherStopTheServerNorDisturbAnotherClient()
    {
        var (ann, bob) = (Players.Join(RoomTypes.OpenWorld).Arrive(), Players.Join(RoomTypes.OpenWorld).Arrive());
        // Takes Ann's first update out of Bob's events, or the loop would read it as the answer to
        // her first move.
        bob.Event(EventCodes.ItemUpdate, ann.Id);

        var account = Installation.Playing(Server.Address, "vandal");
        var entry = account.RoomEntry;
        var script = Script(entry.Ticket, account, victim: ann.Id);
        using var stranger = new UdpClient(IPAddress.Loopback.ToString(), Server.RoomPort);
        using var key = new ConnectionKey(entry.KeyId, entry.Key, toServer: true);
        var net = Transport.Create(new EventBasedNetListener(), new SealedLayer(key));
        net.Start();
        var vandal = net.Connect(IPAddress.Loopback.ToString(), Server.RoomPort, RoomProtocol.Version);
        RoomClient.WaitUntil(() => vandal.ConnectionState == ConnectionState.Connected);

        // Counting from 1 makes the first batch send the script, which signs the vandal in;
        // batches 11, 21 and so on repeat it.
        for (var batch = 1; batch <= Packets / Batch; batch++)
        {
            // The honest script puts the vandal back beside the others, from wherever its mutations took it.
            foreach (var operation in batch % 10 == 1 ? script : [])
                vandal.Send(MessageCodec.Plain.Encode(operation), DeliveryMethod.ReliableOrdered);
            for (var i = 0; i < Batch; i++)
            {
                if (i % 5 == 0)
                    stranger.Send(Noise());
                else
                    vandal.Send(Mutated(script[_dice.Next(script.Length)]), DeliveryMethod.Unreliable);
            }

            // Sends what is queued without waiting for the transport's own timer, then handles
            // what has come in.
            net.TriggerUpdate();
            net.PollEvents();
            Server.Pass(1);
            ann.MoveTo(batch % 50);
            // The target changes with each batch (49, then 0, then 1), so an update left over from
            // the batch before would fail here.
            Assert.Equal(new Vector3(batch % 50, 0, 0), bob.Event(EventCodes.ItemUpdate, ann.Id)[Position]);
            // The script tries to move Ann's avatar, so a second update that names her, or her
            // vanishing from Bob's view, means that it got through.
            var strays = bob.Events(EventCodes.ItemUpdate, EventCodes.ItemUnsubscribed);
            Assert.All(strays, news => Assert.NotEqual(ann.Id, news.Parameters[InstanceId]));
        }

        // Shows that the vandal really got into the room and was not cut off, without which the
        // flood would prove little.
        bob.Event(EventCodes.ItemSubscribed, account.PlayerId);
        Assert.Equal(ConnectionState.Connected, vandal.ConnectionState);
        net.Stop();
    }

    private static Operation[] Script(string ticket, Installation account, string victim) =>
    [
        new(OperationCodes.AuthenticateSession, new() { [SessionToken] = ticket }),
        new(OperationCodes.CreateRoom, new()
        {
            [RoomType] = (byte)1, [RoomName] = "Vandals", [AuthMethod] = (byte)1, [RoomPassword] = "abc",
            [SelectedTrack] = (byte)0, [AllowedVehicles] = new[] { "van" },
        }),
        new(OperationCodes.EnterRoom, new() { [RoomType] = (byte)RoomTypes.OpenWorld, [RoomName] = RoomProtocol.FreewayRoom }),
        new(OperationCodes.AddInterestArea, new() { [Position] = Vector3.Zero }),
        new(OperationCodes.AddItem, new(RoomClient.NewItem(ItemTypes.Character, account.PlayerId))
        {
            [InstanceParameters] = new object[] { "{}", 0 }, [AttatchedInterestAreaId] = 1u,
        }),
        new(OperationCodes.AddItem, new(RoomClient.NewItem(ItemTypes.Vehicle, account.Vehicle)) { [Parent] = victim }),
        new(OperationCodes.UpdateItem,
            new() { [InstanceId] = account.PlayerId, [Parent] = account.Vehicle, [IsLocalPosition] = true }),
        new(OperationCodes.UpdateItem,
            new() { [InstanceId] = account.Vehicle, [WheelsPos] = new Vector2[2], [WheelsRot] = new float[2] }),
        new(OperationCodes.UpdateItem, new() { [InstanceId] = victim, [Position] = Vector3.One }),
        new(OperationCodes.SendChatMessage, new() { [ChatMessage] = "<g>olá <size=9>", [Position] = Vector3.Zero }),
        new(OperationCodes.RequestParkingSlot, new() { [Position] = Vector3.Zero }),
        new(OperationCodes.GetRoomsList, new() { [RoomType] = (byte)1 }),
    ];

    private byte[] Noise()
    {
        var bytes = new byte[_dice.Next(1, 64)];
        _dice.NextBytes(bytes);
        return bytes;
    }

    /// <summary>Half are well-formed with one odd value, half have damaged bytes.</summary>
    private byte[] Mutated(Operation operation)
    {
        // Changes a new map, since the script's operations are used again for later packets. Each
        // needs at least one parameter, or ElementAt would throw.
        var parameters = new ParameterMap(operation.Parameters!);
        if (_dice.Next(2) == 0)
        {
            parameters[parameters.Keys.ElementAt(_dice.Next(parameters.Count))] = Oddities[_dice.Next(Oddities.Length)];
            return MessageCodec.Plain.Encode(operation with { Parameters = parameters });
        }

        var bytes = MessageCodec.Plain.Encode(operation);
        // Overwrites one to three bytes, about half of them with a value below 22. A place may be
        // hit twice or get the value it had.
        for (var flips = _dice.Next(1, 4); flips > 0; flips--)
            bytes[_dice.Next(bytes.Length)] = (byte)_dice.Next(_dice.Next(2) == 0 ? 22 : 256);
        return _dice.Next(8) == 0 ? bytes[.._dice.Next(1, bytes.Length)] : bytes;
    }
}
