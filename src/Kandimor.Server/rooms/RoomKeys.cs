using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The keys handed out with room tickets and not yet used. Each is good for one connection begun within a minute; an account
/// holds one at a time, and the oldest are forgotten first once <see cref="Most"/> are waiting, so that keys asked for and
/// never used take a bounded memory.
/// </summary>
internal sealed class RoomKeys(TimeProvider time)
{
    public const int Most = 100_000;

    public static readonly TimeSpan Life = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly Dictionary<long, Issued> _byId = [];
    private readonly Dictionary<string, Issued> _byPlayer = [];
    private readonly Queue<Issued> _byAge = [];

    /// <summary>How many wait to be used.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
                return _byId.Count;
        }
    }

    /// <summary>A new key for the player, in place of any that it was given before and has not used.</summary>
    public (long Id, byte[] Key) Issue(string playerId)
    {
        var (id, key) = ConnectionKey.NewKey();
        var issued = new Issued(id, key, playerId, time.GetUtcNow() + Life);
        lock (_gate)
        {
            if (_byPlayer.Remove(playerId, out var older))
                _byId.Remove(older.Id);
            if (!_byId.TryAdd(id, issued))
                return Issue(playerId);

            _byPlayer[playerId] = issued;
            _byAge.Enqueue(issued);
            Prune();
        }

        return (id, key);
    }

    /// <summary>The key of that id that is waiting and has not expired, which stays waiting until it is taken.</summary>
    public Issued? Find(long id)
    {
        lock (_gate)
            return _byId.TryGetValue(id, out var issued) && issued.ExpiresAt > time.GetUtcNow() ? issued : null;
    }

    /// <summary>Uses the key up; false when it has been used, replaced or forgotten meanwhile.</summary>
    public bool Take(Issued issued)
    {
        lock (_gate)
        {
            if (!_byId.Remove(issued.Id, out var found) || !ReferenceEquals(found, issued))
                return false;

            _byPlayer.Remove(issued.PlayerId);
            return true;
        }
    }

    /// <summary>The queue keeps entries already taken or replaced until they reach its head.</summary>
    private void Prune()
    {
        var now = time.GetUtcNow();
        while (_byAge.TryPeek(out var oldest)
            && (oldest.ExpiresAt <= now || _byId.Count > Most || !_byId.TryGetValue(oldest.Id, out var live) || !ReferenceEquals(live, oldest)))
        {
            _byAge.Dequeue();
            if (_byId.TryGetValue(oldest.Id, out var current) && ReferenceEquals(current, oldest))
            {
                _byId.Remove(oldest.Id);
                _byPlayer.Remove(oldest.PlayerId);
            }
        }
    }

    internal sealed class Issued(long id, byte[] key, string playerId, DateTimeOffset expiresAt)
    {
        public long Id => id;

        public string PlayerId => playerId;

        public DateTimeOffset ExpiresAt => expiresAt;

        /// <summary>Datagrams that named the key and failed to open under it.</summary>
        public int Failures { get; set; }

        /// <summary>Made at the first datagram that names the key, and kept for any that follow before one opens.</summary>
        public ConnectionKey Cipher => field ??= new ConnectionKey(id, key, toServer: false);
    }
}
