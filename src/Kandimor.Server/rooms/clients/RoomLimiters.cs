using System.Net;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>The limits of <see cref="RoomLimits"/>, each kept for its keys on the rooms' clock.</summary>
internal sealed class RoomLimiters : IDisposable
{
    private readonly List<IDisposable> _made = [];
    private readonly LimitSettings _settings;
    private readonly Func<TimeSpan> _now;

    public RoomLimiters(LimitSettings settings, Func<TimeSpan> now)
    {
        (_settings, _now) = (settings, now);
        Pings = Per((IPAddress origin) => origin, rules => rules.PingsPerAddress);
        Connections = Per((IPAddress origin) => origin, rules => rules.ConnectionsPerAddress);
        Messages = Limit<Client>.All(
            Per((Client client) => (object?)client.Identity?.PlayerId ?? client, rules => rules.Messages),
            Per((Client client) => client.Origin, rules => rules.MessagesPerAddress));
        SignIns = Limit<Client>.All(
            Per((Client client) => client, rules => rules.SignIns),
            Per((Client client) => client.Origin, rules => rules.SignInsPerAddress));
        ItemUpdates = Per((Item item) => item, rules => rules.ItemUpdates);
        ServerRelays = Shared(rules => rules.Relays);
        Relays = Limit<Client>.All(Per((Client client) => client, rules => rules.RelaysPerPlayer), ServerRelays);
        ItemAdditions = PerAccountAndAddress(rules => rules.ItemAdditions, rules => rules.ItemAdditionsPerAddress);
        RoomListings = PerAccountAndAddress(rules => rules.RoomListings, rules => rules.RoomListingsPerAddress);
        RoomEntries = PerAccountAndAddress(rules => rules.RoomEntries, rules => rules.RoomEntriesPerAddress);
        RoomCreations = PerAccountAndAddress(rules => rules.RoomCreations, rules => rules.RoomCreationsPerAddress);
        var (byAccount, byAddress) = (
            Per((Guess guess) => guess.PlayerId, rules => rules.WrongPasswords),
            Per((Guess guess) => guess.Origin, rules => rules.WrongPasswordsPerAddress));
        WrongPasswords = Limit<Guess>.All(byAccount, byAddress, Per((Guess guess) => guess.Room, rules => rules.WrongPasswordsPerRoom));
        FirstWrongPasswords = Limit<Guess>.All(
            byAccount, byAddress, Per((Guess guess) => guess.Room, rules => rules.FirstWrongPasswordsPerRoom));
        GuessedWrong = Per((Guess guess) => (guess.PlayerId, guess.Room), rules => rules.GuessedWrong);
        ChatLines = PerAccountAndAddress(rules => rules.ChatLines, rules => rules.ChatLinesPerAddress);
        AudioPackets = PerAccountAndAddress(rules => rules.AudioPackets, rules => rules.AudioPacketsPerAddress);
        Challenges = PerAccountAndAddress(rules => rules.Challenges, rules => rules.ChallengesPerAddress);
        ParkingRequests = PerAccountAndAddress(rules => rules.ParkingRequests, rules => rules.ParkingRequestsPerAddress);
        RaceProgress = PerAccountAndAddress(rules => rules.RaceProgress, rules => rules.RaceProgressPerAddress);
    }

    public RoomLimits Rules => _settings.Rooms;

    public bool Enabled => _settings.Enabled;

    /// <summary>Pings answered, by address.</summary>
    public Limit<IPAddress> Pings { get; }

    /// <summary>Connections accepted, by address.</summary>
    public Limit<IPAddress> Connections { get; }

    /// <summary>
    /// By connection until it authenticates and then by account, so that connecting again does not lift it; then by address.
    /// </summary>
    public Limit<Client> Messages { get; }

    /// <summary>By connection, then by address.</summary>
    public Limit<Client> SignIns { get; }

    public Limit<Item> ItemUpdates { get; }

    /// <summary>
    /// Copies of updates that may be lost, by sender and then from the whole server's, split fairly between the senders: a
    /// permit a recipient.
    /// </summary>
    public Limit<Client> Relays { get; }

    /// <summary>Copies of updates of any kind, from the whole server's, split fairly between the senders.</summary>
    public Limit<Client> ServerRelays { get; }

    /// <summary>
    /// This and the others of an authenticated client go by its account, so that connecting again does not lift them, and
    /// then by its address, so that a crowd of accounts there shares what that address may do.
    /// </summary>
    public Limit<Client> ItemAdditions { get; }

    public Limit<Client> RoomListings { get; }

    public Limit<Client> RoomEntries { get; }

    public Limit<Client> RoomCreations { get; }

    /// <summary>
    /// By account, then by address, and last by room, so that a crowd cannot use up a room's for nothing: for those who have
    /// guessed wrong in the room.
    /// </summary>
    public Limit<Guess> WrongPasswords { get; }

    /// <summary>The same for those who have not, whose room's share a crowd of guessers that keep guessing cannot spend.</summary>
    public Limit<Guess> FirstWrongPasswords { get; }

    /// <summary>Left for an account while it has not guessed wrong in a room.</summary>
    public Limit<Guess> GuessedWrong { get; }

    /// <summary>The wrong passwords that a guess of the room's would count against.</summary>
    public Limit<Guess> WrongPasswordsOf(Guess guess) => GuessedWrong.Allows(guess) ? FirstWrongPasswords : WrongPasswords;

    public Limit<Client> ChatLines { get; }

    public Limit<Client> AudioPackets { get; }

    public Limit<Client> Challenges { get; }

    public Limit<Client> ParkingRequests { get; }

    public Limit<Client> RaceProgress { get; }

    public void Dispose()
    {
        foreach (var limit in _made)
            limit.Dispose();
    }

    /// <summary>
    /// The account first: one that has used up its own share is refused before it can take any of what its address may do.
    /// </summary>
    private Limit<Client> PerAccountAndAddress(Func<RoomLimits, LimitRule> perAccount, Func<RoomLimits, LimitRule> perAddress) =>
        Limit<Client>.All(
            Per((Client client) => client.Identity?.PlayerId ?? throw new Denial(ReturnCode.NotAuthenticated), perAccount),
            Per((Client client) => client.Origin, perAddress));

    /// <summary>A key's bucket follows the rule as it stands when the key is first limited.</summary>
    private Limit<T> Per<T, TKey>(Func<T, TKey> keyOf, Func<RoomLimits, LimitRule> rule)
        where TKey : notnull
    {
        var limit = Limit<T>.By(keyOf, () => rule(_settings.Rooms), _settings, _now);
        _made.Add(limit);
        return limit;
    }

    /// <summary>One budget for the whole server, of which each sender has a fair share.</summary>
    private Limit<Client> Shared(Func<RoomLimits, LimitRule> rule)
    {
        var limit = new Limit<Client>(new FairBudget<Client>(() => rule(_settings.Rooms), _settings, _now));
        _made.Add(limit);
        return limit;
    }

    /// <summary>A wrong password, by whom, from where and for which room; a room's name outlives the room.</summary>
    public readonly record struct Guess(string PlayerId, IPAddress Origin, string Room);
}
