using System.Collections.Concurrent;
using System.Net;
using Kandimor.NetworkV2.Common;
using LiteNetLib;

namespace Kandimor.Server.Rooms;

/// <summary>The clients, the rooms, and the handlers that give them their rules.</summary>
internal sealed class RoomService : IDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// How long a turn serves messages before it sends what they caused and receives again: what comes in must be read before
    /// the socket's buffer fills, or the machine drops it, whoever sent it.
    /// </summary>
    private static readonly TimeSpan ServingTime = TimeSpan.FromMilliseconds(2);

    /// <summary>A call whose turn comes after its client has gone is not made.</summary>
    private static readonly CancellationToken Gone = new(canceled: true);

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
    private readonly List<Client> _clients = [];
    private readonly Arrivals _arrivals = new();
    private readonly Queue<Member> _expelled = [];
    private readonly ConcurrentQueue<string> _teamChanges = [];
    private readonly Dictionary<string, bool> _refreshing = [];

    /// <summary>The connections of each player being refreshed, whose later messages wait for the answer.</summary>
    private readonly Dictionary<string, List<Client>> _heldForRefresh = [];
    private readonly AccountQueue _accountCalls;
    private readonly Inboxes<Client> _inboxes;
    private readonly long _startedAt;

    /// <param name="answered">Told, on any thread, that an account has answered, which the next turn takes in.</param>
    public RoomService(ServerOptions options, ServerSettings settings, RoomKeys keys, IRoomAccounts accounts, Action answered)
    {
        (Options, Settings, Keys) = (options, settings, keys);
        _accountCalls = new AccountQueue(accounts, () => Now, answered);
        _startedAt = options.Time.GetTimestamp();
        Limiters = new RoomLimiters(settings.Limits, () => Now);
        _inboxes = new(
            () => Limiters.Enabled ? Limiters.Rules.QueuedMessages : int.MaxValue,
            () => Limiters.Enabled ? Limiters.Rules.QueuedAtMost : int.MaxValue);
        accounts.TeamChanged += _teamChanges.Enqueue;
        foreach (var handler in _handlers)
            handler.Map(this);
    }

    /// <summary>The server's clock and its log.</summary>
    public ServerOptions Options { get; }

    public ServerSettings Settings { get; }

    /// <summary>The keys of the backend whose accounts these are, and the seal of its room tickets.</summary>
    public RoomKeys Keys { get; }

    public RoomDirectory Rooms { get; } = new();

    public RoomLimiters Limiters { get; }

    public IReadOnlyList<Client> Clients => _clients;

    /// <summary>The clients that have authenticated; only they count against the server's places.</summary>
    public int PlayerCount { get; private set; }

    public bool IsFull => PlayerCount >= Settings.Rooms.MaxPlayers;

    /// <summary>The time since the server started, as of this turn.</summary>
    public TimeSpan Now { get; private set; }

    private TimeSpan NextSweep { get; set; }

    /// <summary>Gives an operation its handler, which refuses it by throwing a <see cref="Denial"/>.</summary>
    public void On(OperationCodes code, Action<Request> handle) => _operations.Add(code, handle);

    /// <summary>
    /// Null when a connection from the address may begin, once the oldest that has not authenticated has made room for it
    /// if need be; otherwise why it may not. The room keeps a crowd that never authenticates from locking the others out,
    /// and an address that calls again and again from making a connection each time.
    /// </summary>
    public Farewell? Refusal(IPAddress origin)
    {
        var rules = Limiters.Rules;
        if (IsFull || (Limiters.Enabled && _arrivals.From(origin) >= rules.UnauthenticatedPerAddress)
            || !Limiters.Connections.TryTake(origin))
            return Farewell.Full;

        while (Limiters.Enabled && _arrivals.Count >= Math.Max(rules.Unauthenticated, 1))
            Dismiss(_arrivals.Oldest!);
        return null;
    }

    /// <summary>
    /// Dated by the clock itself rather than by this turn's time, which the connection may have arrived after: dated earlier,
    /// it could be taken for a straggler before its first message is served.
    /// </summary>
    public Client Connect(NetPeer peer, string version, long keyId)
    {
        _clients.Add(new Client(peer, version, Options.Time.GetElapsedTime(_startedAt)) { KeyId = keyId });
        _arrivals.Add(_clients[^1]);
        return _clients[^1];
    }

    /// <summary>Takes a client from the arrivals among the players.</summary>
    public void Authenticate(Client client, Identity identity)
    {
        client.Identity = identity;
        _arrivals.Remove(client);
        PlayerCount++;
    }

    /// <summary>
    /// Whatever comes faster than any game sends, or finds its connection's queue full, is dropped without a word; the rest
    /// waits for its turn.
    /// </summary>
    public void Receive(Client client, byte[] message, bool isReliable)
    {
        client.HasSpoken = true;
        if (!client.IsGone && Limiters.Messages.TryTake(client))
            _inboxes.Add(client, message, isReliable);
    }

    /// <summary>
    /// Serves the rest of an operation once the sender's account has answered, on the rooms' thread, unless the client has
    /// left the room that it was in when it asked, or gone. The client's later messages wait meanwhile, so that they are
    /// served in the order in which they came: an update after the item that it moves, a room after the sign-in. So a
    /// connection has at most one such call waiting, and a crowd's calls are never more than the connections that the limits
    /// let in.
    /// </summary>
    public void Await<T>(Request request, Func<IRoomAccounts, Task<T>> call, Action<T> then)
    {
        var (client, stay) = (request.Client, request.Client.Member);
        _inboxes.Hold(client);
        _accountCalls.Ask(client.Account, accounts => client.IsGone ? Task.FromCanceled<T>(Gone) : call(accounts), answer =>
        {
            _inboxes.Resume(client);
            if (!client.IsGone && client.Member == stay)
                Serve(request, _ => then(ResultOf<T>(answer)));
        });
    }

    /// <summary>
    /// Has the player's account record something of which the rooms need no answer, such as a race's result: at most one
    /// for each racer that finishes and each match that is decided.
    /// </summary>
    public void Tell(string playerId, Func<IRoomAccounts, Task> call) => _accountCalls.Ask(playerId, call, answer =>
    {
        if (answer.Exception is { } fault)
            Options.ReportFault(fault.InnerException ?? fault);
    });

    /// <summary>Throws what the call threw, a <see cref="Denial"/> among others.</summary>
    private static T ResultOf<T>(Task answer)
    {
        answer.GetAwaiter().GetResult();
        return ((Task<T>)answer).Result;
    }

    /// <summary>Whatever is not an operation is dropped without a word.</summary>
    private void Handle(Client client, Inboxes<Client>.Message message)
    {
        if (client.IsGone || MessageCodec.Plain.Decode(message.Bytes) is not Operation operation)
            return;

        Serve(new Request(this, client, operation, message.IsReliable), request =>
        {
            Denial.Unless(
                client.Identity is not null || operation.Code == OperationCodes.AuthenticateSession, ReturnCode.NotAuthenticated);
            Denial.Unless(_operations.TryGetValue(operation.Code, out var handle), ReturnCode.OperationNotSupported);
            handle(request);
        });
    }

    private static void Serve(Request request, Action<Request> work)
    {
        try
        {
            work(request);
        }
        catch (Denial denial)
        {
            request.Refuse(denial.Code, denial.Message);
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
        if (client.IsGone)
            return;

        var room = client.Member?.Room;
        client.IsGone = true;
        PlayerCount -= client.Identity is null ? 0 : 1;
        _arrivals.Remove(client);
        _inboxes.Forget(client);
        _clients.Remove(client);
        Leave(client);
        Rooms.DropIfDeserted(room);
    }

    /// <summary>Hangs up on a client; one whose address has never answered is forgotten without a word.</summary>
    public void Dismiss(Client client)
    {
        Release(client);
        if (client.Answers)
            client.HangUp();
        else
            client.Drop();
    }

    public void Dispose() => Limiters.Dispose();

    /// <summary>
    /// Called on every turn: takes in the accounts' answers and the changes of teams that came meanwhile, so that a message
    /// sent after one is served after it; serves the waiting messages a connection at a time, no more of them than the rules
    /// allow nor for longer than <see cref="ServingTime"/>; and then the rooms. Each room keeps its own beat, so that they
    /// do not all work on the same one.
    /// </summary>
    public void Tick()
    {
        Now = Options.Time.GetElapsedTime(_startedAt);
        _accountCalls.TakeAnswers(Guarded);
        while (_teamChanges.TryDequeue(out var playerId))
            RefreshTeam(playerId);

        var (clock, start) = (Options.Time, Options.Time.GetTimestamp());
        _inboxes.Serve(Math.Max(Limiters.Rules.MessagesPerTurn, 1), () => clock.GetElapsedTime(start) >= ServingTime, Handle);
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

    /// <summary>
    /// Asks for the player as the account now stands, once at a time, and once more if the team changed again meanwhile,
    /// while the player's connections' later messages wait. A connection whose sign-in may be on its way hears of the
    /// change once it has signed in.
    /// </summary>
    public void RefreshTeam(string playerId)
    {
        if (_refreshing.ContainsKey(playerId))
        {
            _refreshing[playerId] = true;
            return;
        }

        List<Client> signedIn = [];
        foreach (var client in _clients.Where(client => (client.Identity?.PlayerId ?? client.Claimant) == playerId))
        {
            client.IsStale |= client.Identity is null;
            if (client.Identity is not null)
                signedIn.Add(client);
        }

        if (signedIn.Count == 0)
            return;

        // What the player sends after the change waits for it, as a room of the team entered once the player has joined.
        signedIn.ForEach(_inboxes.Hold);
        _heldForRefresh[playerId] = signedIn;
        _refreshing[playerId] = false;
        _accountCalls.Ask(playerId, accounts => accounts.Refresh(playerId), answer => Refreshed(playerId, answer));
    }

    /// <summary>A player who has left a team is shown the door of its rooms at once.</summary>
    private void Refreshed(string playerId, Task answer)
    {
        _refreshing.Remove(playerId, out var changedAgain);
        if (_heldForRefresh.Remove(playerId, out var held))
            held.ForEach(_inboxes.Resume);
        if (answer.Exception is { } fault)
        {
            Options.ReportFault(fault.InnerException ?? fault);
            return;
        }

        if (changedAgain)
        {
            RefreshTeam(playerId);
            return;
        }

        if (_clients.Find(client => client.Identity?.PlayerId == playerId) is not { } client)
            return;

        client.Identity = ResultOf<Identity>(answer);
        if (client.Member is { Room.Lock: var roomLock } member && !roomLock.Admits(client.Identity, password: null)
            && roomLock.Method == RoomAuthMethods.TeamOnly)
            Expel(member);
    }

    /// <summary>One answer that fails in an unforeseen way is reported, and the others are still served.</summary>
    private void Guarded(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception fault)
        {
            Options.ReportFault(fault);
        }
    }

    private void DismissStragglers()
    {
        NextSweep = Now + TickInterval;
        foreach (var client in _clients.FindAll(IsStraggler))
            Dismiss(client);
    }

    private bool IsStraggler(Client client) => client.IsChoked
        || (client.Identity is null && Now - client.ConnectedAt > TimeSpan.FromSeconds(Limiters.Rules.SecondsToAuthenticate));
}
