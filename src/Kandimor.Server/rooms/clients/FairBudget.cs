using System.Runtime.InteropServices;
using System.Threading.RateLimiting;

namespace Kandimor.Server.Rooms;

/// <summary>
/// One budget of permits for everybody, split fairly between those who ask for it rather than first come first served. The
/// budget is counted by windows of the rule's seconds. At the start of a window each key that asked in the last one has
/// its share kept for it: what it asked then, but no more than the level up to which the budget covers everybody's
/// asking, with one more share for a key that has not asked yet. A key whose asking stays within its share is never
/// refused while others ask for more; what nobody keeps goes to whoever asks first, and the newcomer's share with it as
/// the window runs out. With limits off, it refuses nothing. On the rooms' thread alone, so it takes no lock.
/// </summary>
internal sealed class FairBudget<T>(Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now) : PartitionedRateLimiter<T>
    where T : notnull
{
    /// <summary>A long time, yet one that a clock can add to without overflowing.</summary>
    private const double Longest = 1e9;

    private static readonly RateLimitLease Granted = new Lease(acquired: true);
    private static readonly RateLimitLease Refused = new Lease(acquired: false);

    private readonly Dictionary<T, Share> _shares = [];
    private long[] _asked = [];
    private LimitRule _rule = rule();
    private TimeSpan _windowEnds = TimeSpan.MinValue;
    private long _used;
    private long _kept;
    private long _level;
    private long _granted;
    private long _refused;

    private TimeSpan Window => TimeSpan.FromSeconds(Math.Clamp(_rule.Seconds, 0, Longest));

    public override RateLimiterStatistics? GetStatistics(T resource) => new()
    {
        CurrentAvailablePermits = Math.Max(_rule.Permits - _used, 0),
        TotalSuccessfulLeases = _granted,
        TotalFailedLeases = _refused,
    };

    /// <summary>Asking for no permits tells whether one would be given, and neither takes nor counts anything.</summary>
    protected override RateLimitLease AttemptAcquireCore(T resource, int permitCount)
    {
        if (!settings.Enabled)
            return Granted;

        Roll();
        if (_rule.Permits <= 0 || _rule.Seconds <= 0)
            return _rule.Permits > 0 ? Granted : Refused;

        var wanted = Math.Max(permitCount, 1);
        ref var share = ref CollectionsMarshal.GetValueRefOrAddDefault(_shares, resource, out _);
        var fromKept = Math.Clamp(share.Kept - share.Used, 0, wanted);
        var free = _rule.Permits - _used - _kept;

        // Beyond its share a key may not take what a newcomer asking at the level would still need in this window.
        var isWithinShare = share.Used + wanted <= _level;
        var acquired = wanted - fromKept <= free - (isWithinShare ? 0 : NewcomersShare());
        if (permitCount == 0)
            return acquired ? Granted : Refused;

        share.Asked += permitCount;
        if (!acquired)
        {
            _refused++;
            return Refused;
        }

        share.Used += permitCount;
        (_used, _kept, _granted) = (_used + permitCount, _kept - fromKept, _granted + 1);
        return Granted;
    }

    /// <summary>The budget never waits.</summary>
    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        T resource, int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(resource, permitCount));

    private long NewcomersShare() =>
        (long)Math.Ceiling(_level * Math.Clamp((_windowEnds - now()) / Window, 0, 1));

    /// <summary>
    /// Starts a new window once the last has ended, keeping each key's share from what it asked in it. After a window in which
    /// nobody asked, nothing is kept; a key that did not ask is forgotten.
    /// </summary>
    private void Roll()
    {
        var time = now();
        if (time < _windowEnds)
            return;

        if (time >= _windowEnds + Window)
            _shares.Clear();

        _rule = rule();
        _level = LevelFor(_rule.Permits);
        (_used, _kept, _windowEnds) = (0, 0, time + Window);
        foreach (var key in _shares.Keys)
        {
            ref var share = ref CollectionsMarshal.GetValueRefOrNullRef(_shares, key);
            if (share.Asked == 0)
            {
                _shares.Remove(key);
                continue;
            }

            share = new Share { Kept = Math.Min(share.Asked, _level) };
            _kept += share.Kept;
        }
    }

    /// <summary>
    /// The level that the budget fills everybody's asking of the last window up to, with room for one more key that asks
    /// without end: the budget less everybody's asking, when that leaves enough.
    /// </summary>
    private long LevelFor(long budget)
    {
        if (_asked.Length < _shares.Count)
            _asked = new long[Math.Max(_shares.Count, 2 * _asked.Length)];

        var count = 0;
        foreach (var share in _shares.Values)
            _asked[count++] = share.Asked;
        var asked = _asked.AsSpan(0, count);
        asked.Sort();

        var left = Math.Max(budget, 0);
        for (var index = 0; index < asked.Length; index++)
        {
            var waiting = asked.Length - index + 1;
            if (asked[index] * waiting > left)
                return left / waiting;

            left -= asked[index];
        }

        return left;
    }

    private struct Share
    {
        public long Asked;
        public long Used;
        public long Kept;
    }

    private sealed class Lease(bool acquired) : RateLimitLease
    {
        public override bool IsAcquired => acquired;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
