using Kandimor.NetworkV2.Common;
using Kandimor.Services.Realtime;
using Kandimor.Shared.Backend;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>A bare client on a real UDP socket, which keeps what it receives until a test takes it.</summary>
internal sealed class RoomClient : IPeerListener, IDisposable
{
    private readonly List<object> _received = [];

    /// <param name="entry">The room ticket and key to connect with; a new one when none is given.</param>
    public RoomClient(Installation account, int port, string version = RoomProtocol.Version, RoomTicket? entry = null)
    {
        Account = account;
        Entry = entry ?? account.RoomEntry;
        Peer = new RealtimePeer(this, MessageCodec.Plain);
        Peer.Connect($"127.0.0.1:{port}", version, Entry);
    }

    public Installation Account { get; }

    /// <summary>The room ticket and the key that the connection is sealed with, handed out together.</summary>
    public RoomTicket Entry { get; }

    public RealtimePeer Peer { get; }

    public string Id => Account.PlayerId;

    public static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "What the test waits for has not happened.");

    public PeerStatus NextStatus() => Take<PeerStatus>(_ => true);

    public OperationReply Authenticate(string? ticket = null) =>
        Ask(OperationCodes.AuthenticateSession, new() { [SessionToken] = ticket ?? Entry.Ticket });

    public OperationReply Enter(RoomTypes type, string? name = null, string? password = null) =>
        Ask(OperationCodes.EnterRoom, new() { [RoomType] = (byte)type, [RoomName] = name, [RoomPassword] = password });

    /// <summary>Adds an area and the avatar that it follows, as a room's scene does.</summary>
    public RoomClient Arrive(float x = 0)
    {
        var area = Ask(OperationCodes.AddInterestArea, new() { [Position] = new Vector3(x, 0, 0) }).Parameters[InterestAreaId];
        Send(OperationCodes.AddItem, new(NewItem(ItemTypes.Character, Id, x)) { [AttatchedInterestAreaId] = area });
        Event(EventCodes.ItemAttached);
        return this;
    }

    public ParameterMap AddVehicle(string id, float x = 0, string? parent = null)
    {
        Send(OperationCodes.AddItem, new(NewItem(ItemTypes.Vehicle, id, x)) { [Parent] = parent });
        return Event(EventCodes.ItemSubscribed, id);
    }

    public static ParameterMap NewItem(ItemTypes type, string id, float x = 0) =>
        new() { [ItemType] = (byte)type, [InstanceId] = id, [ItemId] = "claimed", [Position] = new Vector3(x, 0, 0) };

    public void Update(string id, ParameterMap values, bool reliable = true) =>
        Peer.Send(new Operation(OperationCodes.UpdateItem, new(values) { [InstanceId] = id }), reliable);

    public void MoveTo(float x, string? id = null) => Update(id ?? Id, new() { [Position] = new Vector3(x, 0, 0) });

    public void Say(string text, Vector3? position = null) => Peer.Send(
        new Operation(OperationCodes.SendChatMessage, new() { [ChatMessage] = text, [Position] = position }),
        channel: Channels.Chat);

    public void Send(OperationCodes code, ParameterMap? parameters = null) => Peer.Send(new Operation(code, parameters));

    public OperationReply Ask(OperationCodes code, ParameterMap? parameters = null)
    {
        Send(code, parameters);
        return Reply(code);
    }

    public OperationReply Reply(OperationCodes code) => Take<OperationReply>(reply => reply.Code == code);

    /// <summary>Takes the replies of the kind that have come up to now, however many; none is waited for.</summary>
    public int Replies(OperationCodes code)
    {
        Peer.Pump();
        return _received.RemoveAll(message => message is OperationReply reply && reply.Code == code);
    }

    /// <summary>Waits for the oldest such event that has not been taken, about the given item if one is named.</summary>
    public ParameterMap Event(EventCodes code, string? itemId = null) =>
        Take<RoomEvent>(news => news.Code == code && (itemId is null || itemId.Equals(news.Parameters[InstanceId]))).Parameters;

    /// <summary>Takes the events of these kinds that the server has sent up to now, in order.</summary>
    public List<RoomEvent> Events(params EventCodes[] codes)
    {
        Ask(OperationCodes.RequestParkingSpacesStatus);
        List<RoomEvent> events = [.. _received.OfType<RoomEvent>().Where(news => codes.Contains(news.Code))];
        _received.RemoveAll(message => message is RoomEvent news && codes.Contains(news.Code));
        return events;
    }

    public void Dispose() => Peer.Dispose();

    void IPeerListener.DebugReturn(PeerLogLevel level, string message)
    {
    }

    void IPeerListener.OnOperationResponse(OperationReply response) => _received.Add(response);

    void IPeerListener.OnStatusChanged(PeerStatus status) => _received.Add(status);

    void IPeerListener.OnEvent(RoomEvent roomEvent) => _received.Add(roomEvent);

    void IPeerListener.OnMessage(byte[] message) => _received.Add(message);

    private T Take<T>(Predicate<T> wanted)
    {
        var index = -1;
        WaitUntil(() =>
        {
            Peer.Pump();
            return (index = _received.FindIndex(message => message is T candidate && wanted(candidate))) >= 0;
        });
        var found = (T)_received[index];
        _received.RemoveAt(index);
        return found;
    }
}
