using System.Net;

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
        Messages = Per((Client client) => client, rules => rules.Messages);
        SignIns = Limit<Client>.All(
            Per((Client client) => client.Origin, rules => rules.SignInsPerAddress),
            Per((Client client) => client, rules => rules.SignIns));
        ItemUpdates = Per((Item item) => item, rules => rules.ItemUpdates);
        Relays = Limit<Client>.All(Per((Client client) => client, rules => rules.RelaysPerPlayer), Shared(rules => rules.Relays));
        ItemAdditions = Per((string player) => player, rules => rules.ItemAdditions);
        RoomListings = Per((string player) => player, rules => rules.RoomListings);
        RoomEntries = Per((string player) => player, rules => rules.RoomEntries);
        RoomCreations = Per((string player) => player, rules => rules.RoomCreations);
        WrongPasswords = Limit<Guess>.All(
            Per((Guess guess) => guess.PlayerId, rules => rules.WrongPasswords),
            Per((Guess guess) => guess.Origin, rules => rules.WrongPasswordsPerAddress),
            Per((Guess guess) => guess.Room, rules => rules.WrongPasswordsPerRoom));
        ChatLines = Per((string player) => player, rules => rules.ChatLines);
        AudioPackets = Per((string player) => player, rules => rules.AudioPackets);
        Challenges = Per((string player) => player, rules => rules.Challenges);
        ParkingRequests = Per((Client client) => client, rules => rules.ParkingRequests);
    }

    public RoomLimits Rules => _settings.Rooms;

    public bool Enabled => _settings.Enabled;

    public Limit<Client> Messages { get; }

    /// <summary>By address, then by connection.</summary>
    public Limit<Client> SignIns { get; }

    public Limit<Item> ItemUpdates { get; }

    /// <summary>
    /// Copies of updates that may be lost, by sender and then from the whole server's, split fairly between the senders: a
    /// permit a recipient.
    /// </summary>
    public Limit<Client> Relays { get; }

    /// <summary>These and the others keyed by a string go by account, so that connecting again does not lift them.</summary>
    public Limit<string> ItemAdditions { get; }

    public Limit<string> RoomListings { get; }

    public Limit<string> RoomEntries { get; }

    public Limit<string> RoomCreations { get; }

    /// <summary>By account, then by address, and last by room, so that a crowd cannot use up a room's for nothing.</summary>
    public Limit<Guess> WrongPasswords { get; }

    public Limit<string> ChatLines { get; }

    public Limit<string> AudioPackets { get; }

    public Limit<string> Challenges { get; }

    public Limit<Client> ParkingRequests { get; }

    public void Dispose()
    {
        foreach (var limit in _made)
            limit.Dispose();
    }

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
