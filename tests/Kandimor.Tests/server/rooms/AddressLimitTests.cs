using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Server.Rooms;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>What one address may do is shared by every account behind it, and an account's share by all its connections.</summary>
public sealed class AddressLimitTests : RoomTest
{
    private const int Permits = 4;

    public static TheoryData<string> SharedByAnAddress =>
        [nameof(RoomLimits.RoomListings), nameof(RoomLimits.RoomEntries), nameof(RoomLimits.RoomCreations),
            nameof(RoomLimits.ChatLines), nameof(RoomLimits.ParkingRequests)];

    [Theory]
    [MemberData(nameof(SharedByAnAddress))]
    public void ACrowdOfAccountsOnOneAddressSharesWhatThatAddressMayDo(string rule)
    {
        // Each account may do it as often as it likes, and their address a few times, given back only as time passes.
        Set(rule, new LimitRule(1000, 1));
        Set(rule + "PerAddress", new LimitRule(Permits, 1000.0 * Permits));
        RoomClient[] crowd = [Players.Join(RoomTypes.Meeting), Players.Join(RoomTypes.Meeting)];
        using var elsewhere = Elsewhere();
        var neighbour = Players.Join(RoomTypes.Meeting, port: elsewhere.Port);

        // Entering the room was the first use of the entries.
        var spent = rule == nameof(RoomLimits.RoomEntries) ? crowd.Length : 0;
        ReturnCode[] answers = [.. Enumerable.Range(0, 2 * Permits).Select(turn => Attempt(rule, crowd[turn % 2], turn))];
        ReturnCode[] expected =
            [.. Enumerable.Repeat(ReturnCode.Ok, Permits - spent), .. Enumerable.Repeat(ReturnCode.TooManyRequests, Permits + spent)];
        Assert.Equal(expected, answers);
        Assert.Equal(ReturnCode.Ok, Attempt(rule, neighbour, 2 * Permits));

        Server.Pass(1000);
        neighbour.Events();
        Assert.Equal(ReturnCode.Ok, Attempt(rule, crowd[0], 2 * Permits + 1));
    }

    [Fact]
    public void AnAccountHasOneShareOfMessagesHoweverOftenItConnects()
    {
        // A permit given back each 1,000 s.
        Server.Settings.Limits.Rooms.Messages = new(Permits, 1000.0 * Permits);
        using var elsewhere = Elsewhere(delayMs: 30);
        var watcher = Watcher(elsewhere);

        // Signing in is the connection's own message; what follows counts against the account.
        var player = Players.Connect();
        Assert.Equal(ReturnCode.Ok, player.Authenticate().Result);
        Assert.Equal(Permits, Served(player, watcher, Permits + 2, Permits));

        var again = Players.Connect(player.Account);
        Assert.Equal(ReturnCode.Ok, again.Authenticate().Result);
        Assert.Equal(0, Served(again, watcher, 3, 0));
    }

    [Fact]
    public void ACrowdOfAccountsOnOneAddressSharesItsMessagesAndAnotherAddressKeepsItsOwn()
    {
        const int OfTheAddress = 8;
        Server.Settings.Limits.Rooms.MessagesPerAddress = new(OfTheAddress, 1000.0 * OfTheAddress);
        using var elsewhere = Elsewhere(delayMs: 30);
        var watcher = Watcher(elsewhere);
        RoomClient[] crowd = [Players.Connect(), Players.Connect()];
        Assert.All(crowd, client => Assert.Equal(ReturnCode.Ok, client.Authenticate().Result));

        // The two sign-ins took two of them.
        Assert.Equal(OfTheAddress - 2, Served(crowd[0], watcher, OfTheAddress, OfTheAddress - 2));
        Assert.Equal(0, Served(crowd[1], watcher, 3, 0));
        Assert.Equal(3, Served(watcher, watcher, 3, 3));
    }

    [Fact]
    public void AudioFromACrowdOnOneAddressIsPassedOnOnlyWithinWhatThatAddressMaySend()
    {
        var rules = Server.Settings.Limits.Rooms;
        (rules.AudioPackets, rules.AudioPacketsPerAddress) = (new(1000, 1), new(Permits, 1000.0 * Permits));
        RoomClient[] crowd = [Players.Join(RoomTypes.OpenWorld).Arrive(), Players.Join(RoomTypes.OpenWorld).Arrive()];
        using var elsewhere = Elsewhere();
        var listener = Players.Join(RoomTypes.OpenWorld, port: elsewhere.Port).Arrive();
        foreach (var sender in crowd)
        {
            for (var packet = 0; packet < Permits; packet++)
                sender.Send(OperationCodes.Voip, new() { [Seq] = (short)packet, [Samples] = new byte[8] });
            sender.Events();
        }

        Assert.Equal(Permits, listener.Events(EventCodes.Voip).Count);
        listener.Send(OperationCodes.Voip, new() { [Seq] = (short)0, [Samples] = new byte[8] });
        Assert.Equal(listener.Id, crowd[0].Event(EventCodes.Voip)[PlayerId]);
    }

    [Fact]
    public void TwentyPlayersBehindOneAddressEnterChatAndStreamTogetherUnderTheDefaults()
    {
        const int Party = 20, PacketsEach = 8;
        RoomClient[] party = [.. Enumerable.Range(0, Party).Select(_ => Players.Join(RoomTypes.OpenWorld).Arrive())];
        Assert.All(party, player => Assert.Equal(
            ReturnCode.Ok, player.Ask(OperationCodes.GetRoomsList, new() { [RoomType] = (byte)RoomTypes.DragRace }).Result));
        foreach (var (index, player) in party.Index())
        {
            player.Say($"hello from {index}");
            for (var packet = 0; packet < PacketsEach; packet++)
                player.Send(OperationCodes.Voip, new() { [Seq] = (short)packet, [Samples] = new byte[200] });
        }

        Assert.All(party, player => player.Events());
        var heard = party[0].Events(EventCodes.ChatMessage, EventCodes.Voip);
        Assert.Equal(Party, heard.Count(news => news.Code == EventCodes.ChatMessage && (ChatMsgTypes)news.Parameters.Get<byte>(MsgType) == ChatMsgTypes.Global));
        Assert.Equal((Party - 1) * PacketsEach, heard.Count(news => news.Code == EventCodes.Voip));
    }

    /// <summary>
    /// Sends a burst of messages and takes the answers of those that were served. Then a permit is given back, once the
    /// watcher, whose messages take longer than the burst's, shows that the server has read them and its clock again; the
    /// client's last message takes it, so that every answer has come by then and none is left out.
    /// </summary>
    private int Served(RoomClient client, RoomClient watcher, int messages, int served)
    {
        for (var message = 0; message < messages; message++)
            client.Send(OperationCodes.RequestParkingSpacesStatus);
        var answered = 0;
        RoomClient.WaitUntil(() => (answered += client.Replies(OperationCodes.RequestParkingSpacesStatus)) >= served);
        watcher.Ask(OperationCodes.RequestDragRaceSettings);
        Server.Pass(1000);
        watcher.Ask(OperationCodes.RequestDragRaceSettings);
        client.Ask(OperationCodes.RequestDragRaceSettings);
        return answered + client.Replies(OperationCodes.RequestParkingSpacesStatus);
    }

    /// <summary>A player on another address, whose messages show when the server has read its clock again.</summary>
    private RoomClient Watcher(LossyRelay elsewhere)
    {
        var watcher = Players.Connect(port: elsewhere.Port);
        Assert.Equal(ReturnCode.Ok, watcher.Authenticate().Result);
        return watcher;
    }

    private LossyRelay Elsewhere(double delayMs = 0) =>
        new(Server.RoomPort, TimeSpan.FromMilliseconds(delayMs), loss: 0, IPAddress.Parse("127.0.0.2"));

    private static ReturnCode Attempt(string rule, RoomClient client, int turn) => rule switch
    {
        nameof(RoomLimits.RoomListings) =>
            client.Ask(OperationCodes.GetRoomsList, new() { [RoomType] = (byte)RoomTypes.Lobby }).Result,
        nameof(RoomLimits.RoomEntries) => client.Enter(RoomTypes.Meeting).Result,
        nameof(RoomLimits.RoomCreations) =>
            client.Ask(OperationCodes.CreateRoom, DoorTests.NewRoom($"Room {(char)('A' + turn)}")).Result,
        nameof(RoomLimits.ChatLines) => Said(client, $"line {turn}"),
        _ => client.Ask(OperationCodes.RequestParkingSlot, new() { [Position] = Vector3.Zero }).Result,
    };

    /// <summary>A line that the room hears is answered by its echo, and one that it does not by a notice to slow down.</summary>
    private static ReturnCode Said(RoomClient client, string text)
    {
        client.Say(text);
        while (true)
        {
            var line = client.Event(EventCodes.ChatMessage);
            if ((ChatMsgTypes)line.Get<byte>(MsgType) == ChatMsgTypes.Log)
                return ReturnCode.TooManyRequests;
            if (line.Get<string>(ChatMessage) == text)
                return ReturnCode.Ok;
        }
    }

    private void Set(string rule, LimitRule value) =>
        typeof(RoomLimits).GetProperty(rule)!.SetValue(Server.Settings.Limits.Rooms, value);
}
