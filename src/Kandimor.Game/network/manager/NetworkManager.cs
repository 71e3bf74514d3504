/*
 * Owns the connection to the room server and routes what comes over it. At start it asks the
 * backend for a ticket, connects the peer with it, signs in with the same ticket once connected,
 * and then asks for a lobby. The peer is pumped every frame and reports through the listener
 * methods, whose switches pass statuses, replies and events to the handlers for sign-in, rooms,
 * areas, items and chat. A disconnection tells the listeners and destroys the object, which
 * disposes the peer.
 */
using Game.UI;
using Kandimor.NetworkV2.Client.Internal;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Backend;
using Kandimor.Services.Realtime;
using Kandimor.Shared.Backend;
using ChosenServer = NetworkV2.Client.Settings;
using Language = Game.Settings.Language;

namespace Kandimor.NetworkV2.Client;

/// <summary>The connection to the room server. It outlives scenes, never reconnects, and goes when the connection does.</summary>
public partial class NetworkManager : Component, IPeerListener
{
    private static readonly MessageCodec Codec = new();

    /// <summary>
    /// Static like the codec it guards: a later manager shares that codec, whose types are already
    /// registered.
    /// </summary>
    private static bool _initialized;

    internal Reference<string> _teamId = new("");
    internal WiredEvent _onDisconnected = new();

    /// <summary>
    /// Null until the backend has answered; OnConnected takes the session token from it.
    /// </summary>
    private RoomTicket? _roomTicket;

    public event Action<bool>? onAuthenticationResult;

    public event Action? onDisconnectedEvent;

    /// <summary>Every response that the manager does not handle itself.</summary>
    public event Action<OperationReply>? OnOperationResponseEvent;

    /// <summary>Every event that the manager does not fully handle.</summary>
    public event Action<RoomEvent>? OnEventEvent;

    /// <summary>Null while the game is not online.</summary>
    public static NetworkManager? Singleton
    {
        // OnDestroy does not clear the field, so it is OrNull that makes a destroyed manager read
        // as null.
        get => field.OrNull();
        private set;
    }

    public RealtimePeer Peer { get; private set; } = null!;

    public ModerationLevels moderationLevel { get; private set; }

    public SettingsManager Settings => ChosenServer.instance;

    public bool debugEnabled => Settings.debugLevel >= PeerLogLevel.Info;

    /// <summary>The round trip in milliseconds.</summary>
    public float Ping => Peer.RoundTripMs;

    /// <summary>
    /// Asks the backend for a room ticket and its key first, since the key seals the connection from its first datagram on.
    /// When the backend gives none, the sign-in is refused as the rooms would refuse it, and the manager goes.
    /// </summary>
    /// <param name="nickname">Not used: the server takes the name from the account.</param>
    public void Connect(string? nickname = null)
    {
        Log.Info($"Connecting to server, ip:{ChosenServer.ipAddress}, port:{ChosenServer.port}, " +
            $"app name:{ChosenServer.ServerVersion}, full adress:{ChosenServer.ServerAdress}");
        BackendClient.Send(
            new RequestRoomTicket(),
            ticket =>
            {
                // Stored before connecting, because OnConnected reads it to sign in.
                _roomTicket = ticket;
                Peer.Connect(ChosenServer.ServerAdress, ChosenServer.ServerVersion, ticket);
            },
            error =>
            {
                // Backend errors become the codes that the rooms use, so RefusalTexts serves both.
                // A banned account, for example, becomes AccountBlocked and shows the text for a
                // blocked player; errors without a case ask the player to log in.
                Refuse(error.Code switch
                {
                    BackendErrorCode.AccountBanned => ReturnCode.AccountBlocked,
                    BackendErrorCode.TooManyAttempts => ReturnCode.TooManyRequests,
                    _ => ReturnCode.NotAuthenticated,
                });
                // Comes after the refusal, so listeners learn of the failed sign-in before they
                // learn of a disconnection.
                Peer.Disconnect();
            });
    }

    public void Disconnect() => Peer.Disconnect();

    /// <summary>The way out for every operation; one that finds no connection is dropped.</summary>
    public void SendOperation(
        OperationCodes operationCode,
        ParameterMap? parameters = null,
        bool sendReliable = true,
        Channels channelId = Channels.Generic)
    {
        // The caller gets no sign that the operation was dropped: nothing is logged, thrown or
        // raised, and no reply will come.
        if (!Peer.IsConnected)
            return;

        if (debugEnabled)
            Log.Info($"Sending operation, Code: {operationCode}, Parameters: {parameters}");
        Peer.Send(new Operation(operationCode, parameters), sendReliable, channelId);
    }

    public void opAuthenticateSession(string? sessionToken)
    {
        // A null or empty token throws here, before anything is sent.
        if (string.IsNullOrEmpty(sessionToken))
            throw new ArgumentException("\"sessionToken\" needs to have a value.");

        SendOperation(OperationCodes.AuthenticateSession, new() { [ParameterCodes.SessionToken] = sessionToken });
    }

    public virtual void DebugReturn(PeerLogLevel level, string message) => Log.Info($"NetworkManager: ({level}) {message}");

    /// <summary>
    /// An override has to call this one, or sign-in, rooms and areas stop getting their replies.
    /// </summary>
    public virtual void OnOperationResponse(OperationReply response)
    {
        switch (response.Code)
        {
            case OperationCodes.AuthenticateSession: HandleAuthentication(response); break;
            case OperationCodes.EnterRoom: HandleRoomEntry(response); break;
            case OperationCodes.AddInterestArea: HandleAreaResponse(response); break;
            case OperationCodes.GetRoomsList: HandleRoomsList(response); break;
            case OperationCodes.CreateRoom: HandleRoomCreation(response); break;
            default: OnOperationResponseEvent?.Invoke(response); break;
        }
    }

    public virtual void OnStatusChanged(PeerStatus status)
    {
        Log.Info($"NetworkManager:OnStatusChanged({status})");
        // Only Disconnected takes the manager down. The failures tell the player and leave the
        // object in place, and Backlog and Dismissed are merely logged.
        switch (status)
        {
            case PeerStatus.Connected: OnConnected(); break;
            case PeerStatus.Disconnected: HandleDisconnection(); break;
            case PeerStatus.NoNetwork: Toaster.Show("no_internet_msg"); break;
            case PeerStatus.NoAnswer: Toaster.Show("server_not_found"); break;
            case PeerStatus.ServerFull: Toaster.Show("server_full_msg"); break;
            case PeerStatus.Backlog or PeerStatus.Dismissed: break;
            default: ReportLoss(status); break;
        }
    }

    public virtual void OnEvent(RoomEvent roomEvent)
    {
        if (debugEnabled)
            Log.Info($"Received event: {roomEvent.Code}");

        var parameters = roomEvent.Parameters;
        switch (roomEvent.Code)
        {
            case EventCodes.ItemSubscribed: SubscribeItem(parameters); break;
            case EventCodes.ItemUnsubscribed: UnsubscribeItem(parameters); break;
            case EventCodes.ItemUpdate: UpdateItem(parameters); break;
            case EventCodes.ItemAttached: AreaOf(parameters)?.attachedItemId = IdOf(parameters); break;
            case EventCodes.ItemDetached: AreaOf(parameters)?.attachedItemId = null; break;
            case EventCodes.ChatMessage: HandleChatMessage(parameters); break;
            // The area is stored before the event is passed on, so listeners can already look it
            // up by its id.
            case EventCodes.InterestAreaAdded:
                AddInterestArea(parameters);
                goto default;
            default: OnEventEvent?.Invoke(roomEvent); break;
        }
    }

    public virtual void OnMessage(byte[] message) => Log.Error("NetworkManager: received a message outside the protocol.");

    protected override void OnCreate()
    {
        // Set first, so that code reached from the steps below can find the manager.
        Singleton = this;
        Object.MakePersistent();
        // Made here rather than at start, since both Connect and the frame loop use the peer.
        Peer = new RealtimePeer(this, Codec);
        LoadIgnoredPlayers();
        // Has to come before connecting: the codec needs to know Bounds to read the event that
        // announces an interest area.
        RegisterWireTypes();
        // Removed again in OnDestroy; otherwise the game loop would go on holding a destroyed
        // manager and call it on quitting.
        GameLoop.Quitting += Disconnect;
    }

    protected override void OnStart() => Connect();

    protected override void OnFrame()
    {
        // Copied every frame, so a changed debug level takes effect without a new connection.
        Peer.LogLevel = Settings.debugLevel;
        Peer.Pump();
    }

    protected override void OnDestroy()
    {
        GameLoop.Quitting -= Disconnect;
        Peer.Dispose();
    }

    /// <summary>Signs in with the ticket that came with the connection's key, good for this one sign-in.</summary>
    protected virtual void OnConnected()
    {
        Log.Info($"Our connection id is: {Peer.Id}");
        opAuthenticateSession(_roomTicket?.Ticket);
    }

    protected virtual void OnNotAuthentcated()
    {
    }

    /// <summary>
    /// Called before the listeners hear of the sign-in, so the request for a lobby is sent ahead of
    /// anything they send. An override can lead elsewhere.
    /// </summary>
    protected virtual void OnAuthenticated() => opEnterRoom(RoomTypes.Lobby, null, null);

    private static void RegisterWireTypes()
    {
        if (_initialized)
            return;

        _initialized = true;
        // One converter for each direction; both rebuild the box from its centre and size.
        Serialization.RegisterTypes<Bounds>(Codec, box => new(box.Center, box.Size), box => new(box.Center, box.Size));
    }

    private static void ReportLoss(PeerStatus status) =>
        UINotificationManager.LegacyShowNotification($"{Language.GetString("connection_lost")} (Error: {status})");

    /// <summary>
    /// The first text goes to the log, the second is the tag of the message shown to the player.
    /// Codes without a case, NotAuthenticated among them, ask the player to log in.
    /// </summary>
    private static (string Log, string Tag) RefusalTexts(ReturnCode code) => code switch
    {
        ReturnCode.IncompatibleGameVersion => ("Game version incompatible!", "network_incompatible_game_version"),
        ReturnCode.AccountBlocked => ("Account blocked from server!", "blocked_from_multiplayer"),
        ReturnCode.TooManyRequests => ("Too many sign-ins from here of late.", "net_too_many_requests"),
        _ => ("Session NOT authentified on game server!", "login_to_play_multiplayer"),
    };

    private void HandleAuthentication(OperationReply response)
    {
        if (response.Result == ReturnCode.Ok)
        {
            Log.Info("Session authentified with success on game server!");
            // Set before the hook and the event, so that both can read the level.
            moderationLevel = (ModerationLevels)response.Parameters.Get<byte>(ParameterCodes.ModerationLevel);
            OnAuthenticated();
            onAuthenticationResult?.Invoke(true);
            return;
        }

        Refuse(response.Result);
    }

    /// <summary>Whether the rooms or the backend said no, the player hears the same.</summary>
    private void Refuse(ReturnCode code)
    {
        // This only reports the refusal. Closing the connection is left to the caller, as the
        // error path in Connect does.
        var texts = RefusalTexts(code);
        Log.Info(texts.Log);
        OnNotAuthentcated();
        onAuthenticationResult?.Invoke(false);
        Toaster.Show(texts.Tag);
    }

    private void HandleDisconnection()
    {
        // Listeners run while the manager still exists; its destruction comes last and leads to
        // OnDestroy, which disposes the peer.
        onDisconnectedEvent?.Invoke();
        _onDisconnected.Invoke();
        Object.Destroy();
    }
}
