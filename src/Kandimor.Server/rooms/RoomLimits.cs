using System.Text.Json.Serialization;

namespace Kandimor.Server.Rooms;

/// <summary>
/// How often a connection, account, address or room may repeat what the room server limits: "Limits.Rooms" in
/// "settings.json". Each rule gives its permits at once and gives them back over its seconds.
/// </summary>
internal sealed class RoomLimits
{
    /// <summary>Connections that have not authenticated yet, from one address; a party behind one router fits.</summary>
    public int UnauthenticatedPerAddress { get; set; } = 32;

    /// <summary>Connections that have not authenticated yet, from everywhere; beyond it the oldest goes.</summary>
    public int Unauthenticated { get; set; } = 1000;

    /// <summary>A connection that has not authenticated by then is dropped.</summary>
    public double SecondsToAuthenticate { get; set; } = 5;

    /// <summary>Pings of the port from one address, each answered with as many bytes; a game pings once a server list.</summary>
    public LimitRule PingsPerAddress { get; set; } = new(100, 10);

    /// <summary>Connections accepted from one address; a party that loses its line all calls again at once.</summary>
    public LimitRule ConnectionsPerAddress { get; set; } = new(100, 20);

    /// <summary>
    /// Messages of one connection, of any kind, and once it has authenticated of its account, whichever connection brings
    /// them; a game sends fewer than forty a second.
    /// </summary>
    public LimitRule Messages { get; set; } = new(200, 2);

    /// <summary>Messages from one address: as many as twenty games send.</summary>
    public LimitRule MessagesPerAddress { get; set; } = new(2000, 2);

    /// <summary>
    /// Messages of one connection that wait for their turn on the rooms' thread and may be lost. A game's wait only when the
    /// thread is behind, and then one or two at a time.
    /// </summary>
    public int QueuedMessages { get; set; } = 50;

    /// <summary>
    /// Messages of any kind that may wait: twice <see cref="QueuedMessages"/>, yet never fewer than <see cref="Messages"/> lets
    /// through at once, so that a burst it allows never loses a message that its sender waits to hear about.
    /// </summary>
    [JsonIgnore]
    public int QueuedAtMost => Math.Max(2 * QueuedMessages, Messages.Permits);

    /// <summary>
    /// Messages served in one turn of the rooms' thread, a connection at a time, before it sends what they caused and receives
    /// again; what is left waits for the next turn, where the turns go on.
    /// </summary>
    public int MessagesPerTurn { get; set; } = 1000;

    /// <summary>Sign-ins of one connection.</summary>
    public LimitRule SignIns { get; set; } = new(3, 30);

    /// <summary>Sign-ins from one address: twenty players behind one router all get in at once, and again soon after.</summary>
    public LimitRule SignInsPerAddress { get; set; } = new(100, 20);

    /// <summary>Updates of one item, reliable and not; its owner sends at most ten a second.</summary>
    public LimitRule ItemUpdates { get; set; } = new(12, 1);

    /// <summary>
    /// Copies of one player's updates that may be lost, one for each member who sees them: in a full Freeway a driver
    /// with a trailer and a load needs 800 a second, so that a crowd there cannot crowd the others' updates out.
    /// </summary>
    public LimitRule RelaysPerPlayer { get; set; } = new(1600, 2);

    /// <summary>The same for the whole server, which keeps a crowd in many rooms from delaying what must arrive.</summary>
    public LimitRule Relays { get; set; } = new(150_000, 1);

    /// <summary>Avatars and vehicles that one account adds, each of which costs a look at the account.</summary>
    public LimitRule ItemAdditions { get; set; } = new(40, 10);

    /// <summary>The same from one address: twenty players entering a room each add an avatar and up to three vehicles.</summary>
    public LimitRule ItemAdditionsPerAddress { get; set; } = new(400, 20);

    public LimitRule RoomListings { get; set; } = new(20, 4);

    public LimitRule RoomListingsPerAddress { get; set; } = new(100, 10);

    public LimitRule RoomEntries { get; set; } = new(20, 20);

    /// <summary>Twenty players entering at once, and each changing rooms every few seconds after.</summary>
    public LimitRule RoomEntriesPerAddress { get; set; } = new(100, 25);

    public LimitRule RoomCreations { get; set; } = new(3, 60);

    public LimitRule RoomCreationsPerAddress { get; set; } = new(10, 60);

    public LimitRule WrongPasswords { get; set; } = new(5, 50);

    public LimitRule WrongPasswordsPerAddress { get; set; } = new(10, 60);

    /// <summary>
    /// Wrong passwords for one room from those who have guessed wrong there before, whoever they are: with the first guesses,
    /// no more than thirty in any minute.
    /// </summary>
    public LimitRule WrongPasswordsPerRoom { get; set; } = new(8, 60);

    /// <summary>
    /// First wrong passwords for one room, one from each account: a crowd that has spent the room's guesses leaves these to
    /// the friends who have not guessed yet, so that the right password of each is still checked.
    /// </summary>
    public LimitRule FirstWrongPasswordsPerRoom { get; set; } = new(7, 60);

    /// <summary>How long an account that guessed a room's password wrong counts as having guessed it, one guess a rule.</summary>
    public LimitRule GuessedWrong { get; set; } = new(1, 600);

    public LimitRule ChatLines { get; set; } = new(5, 5);

    /// <summary>Chat lines from one address: twenty players all answering at once, and five lines a second after.</summary>
    public LimitRule ChatLinesPerAddress { get; set; } = new(40, 8);

    /// <summary>Packets of streamed audio of one account; its game sends one every 128 ms.</summary>
    public LimitRule AudioPackets { get; set; } = new(12, 1.4);

    /// <summary>The same from one address: twenty players streaming at once.</summary>
    public LimitRule AudioPacketsPerAddress { get; set; } = new(240, 1.4);

    public LimitRule Challenges { get; set; } = new(5, 25);

    public LimitRule ChallengesPerAddress { get; set; } = new(30, 30);

    /// <summary>Requests for a parking slot of one account, each of which the whole room hears about.</summary>
    public LimitRule ParkingRequests { get; set; } = new(10, 5);

    public LimitRule ParkingRequestsPerAddress { get; set; } = new(100, 10);

    /// <summary>A racer's progress, which the whole room hears; its game sends four a second.</summary>
    public LimitRule RaceProgress { get; set; } = new(10, 2);

    /// <summary>The same from one address: twenty players racing at once.</summary>
    public LimitRule RaceProgressPerAddress { get; set; } = new(200, 2);
}
