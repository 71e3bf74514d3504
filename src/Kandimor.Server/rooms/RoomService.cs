using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using LiteNetLib;

namespace Kandimor.Server.Rooms;

/// <summary>The clients, the rooms, and the handlers that give them their rules.</summary>
internal sealed class RoomService
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan TimeToAuthenticate = TimeSpan.FromSeconds(30);

    /// <summary>They hear of entries, departures and ticks in this order.</summary>
    private readonly IRoomHandler[] _handlers =
    [
        new SignInHandler(),
        new DoorHandler(),
        new ItemHandler(),
        new InterestHandler(),
        new ParkingHandler(),
        new WaitingLineHandler(),
        new ChatHandler(),
        new AudioRelayHandler(),
        new MinimapHandler(),
        new ChallengeHandler(),
        new RaceHandler(),
    ];

    private readonly Dictionary<OperationCodes, Action<Request>> _operations = [];
    private readonly RateLimiter<Client> _messages = new(burst: 1000, TimeSpan.FromMilliseconds(4));
    private readonly List<Client> _clients = [];
    private readonly Queue<Member> _expelled = [];
    private readonly long _startedAt;

    public RoomService(BackendService backend)
    {
        Backend = backend;
        _startedAt = backend.Options.Time.GetTimestamp();
        foreach (var handler in _handlers)
            handler.Map(this);
    }

    public BackendService Backend { get; }

    public RoomDirectory Rooms { get; } = new();

    public IReadOnlyList<Client> Clients => _clients;

    /// <summary>The time since the server started, as of this turn.</summary>
    public TimeSpan Now { get; private set; }

    private TimeSpan NextSweep { get; set; }

    /// <summary>Gives an operation its handler, which refuses it by throwing a <see cref="Denial"/>.</summary>
    public void On(OperationCodes code, Action<Request> handle) => _operations.Add(code, handle);

    public Client Connect(NetPeer peer, string version)
    {
        _clients.Add(new Client(peer, version, Now));
        return _clients[^1];
    }

    /// <summary>Whatever is not an operation, or comes faster than any game sends, is dropped without a word.</summary>
    public void Receive(Client client, byte[] message, bool isReliable)
    {
        if (client.IsGone || !_messages.TryTake(client, Now) || MessageCodec.Plain.Decode(message) is not Operation operation)
            return;

        var request = new Request(this, client, operation, isReliable);
        try
        {
            Denial.Unless(
                client.Identity is not null || operation.Code == OperationCodes.AuthenticateSession, ReturnCode.NotAuthenticated);
            Denial.Unless(_operations.TryGetValue(operation.Code, out var handle), ReturnCode.OperationNotSupported);
            handle(request);
        }
        catch (Denial denial)
        {
            if (isReliable)
                client.Send(new OperationReply(operation.Code, denial.Code, [], denial.Message));
        }
    }

    /// <summary>Takes a client out of its room and into another, and tells it so whether it asked or not.</summary>
    public void Move(Client client, Room room)
    {
        var previous = client.Member?.Room;
        Leave(client);
        client.Member = room.Admit(client);
        client.Send(new OperationReply(OperationCodes.EnterRoom, ReturnCode.Ok, room.Welcome()));
        foreach (var handler in _handlers)
            handler.OnEntered(client.Member);
        Rooms.DropIfDeserted(previous);
    }

    /// <summary>Sends a member to a lobby once the rooms have had their ticks.</summary>
    public void Expel(Member member) => _expelled.Enqueue(member);

    public void Release(Client client)
    {
        var room = client.Member?.Room;
        client.IsGone = true;
        _clients.Remove(client);
        Leave(client);
        Rooms.DropIfDeserted(room);
    }

    public void Dismiss(Client client)
    {
        Release(client);
        client.HangUp();
    }

    /// <summary>Called on every turn. Each room keeps its own beat, so that they do not all work on the same one.</summary>
    public void Tick()
    {
        Now = Backend.Options.Time.GetElapsedTime(_startedAt);
        foreach (var room in Rooms.All)
        {
            if (room.Members.Count == 0 || !room.BeatIsDue(Now, TickInterval))
                continue;

            foreach (var handler in _handlers)
                handler.OnTick(room);
        }

        while (_expelled.TryDequeue(out var member))
            Move(member.Client, Rooms.Pick(RoomKind.Lobby)!);

        if (Now >= NextSweep)
            DismissStragglers();
    }

    private void Leave(Client client)
    {
        if (client.Member is not { } member)
            return;

        client.Member = null;
        member.Room.Members.Remove(member);
        foreach (var handler in _handlers)
            handler.OnLeft(member);
    }

    private void DismissStragglers()
    {
        NextSweep = Now + TickInterval;
        foreach (var client in _clients.FindAll(IsStraggler))
            Dismiss(client);
    }

    private bool IsStraggler(Client client) =>
        client.IsChoked || (client.Identity is null && Now - client.ConnectedAt > TimeToAuthenticate);
}
