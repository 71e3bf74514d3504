using System.Runtime.InteropServices;
using System.Threading.RateLimiting;

namespace Kandimor.Server.Rooms;

/// <summary>
/// One budget of permits for everybody, split fairly between those who ask for it rather than first come first served. What
/// is shared is the number of times that a key may ask, each asking for the permits that it needs: an update sent to
/// forty costs forty copies, and counts as one update however many see it. The budget is counted by windows of the rule's
/// seconds. At the start of a window each key that asked in the last one has kept for it the permits of what it asked
/// then, but of no more askings than the level up to which the budget covers everybody's; a twentieth of the budget is
/// kept for keys that have not asked yet. A key that asks no more often than the level is never refused while others ask
/// more; what nobody keeps goes to whoever asks first, and the newcomers' part with it as the window runs out. With limits
/// off it refuses nothing. On the rooms' thread alone, so it takes no lock.
/// </summary>
internal sealed class FairBudget<T>(Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now) : PartitionedRateLimiter<T>
    where T : notnull
{
    /// <summary>A long time, yet one that a clock can add to without overflowing.</summary>
    private const double Longest = 1e9;

    /// <summary>The part of the budget kept for keys that have not asked yet.</summary>
    private const double NewcomersPart = 1.0 / 20;

    private readonly Dictionary<T, Share> _shares = [];
    private long[] _askings = [];
    private double[] _costs = [];
    private LimitRule _rule = rule();
    private TimeSpan _windowEnds = TimeSpan.MinValue;
    private long _used;
    private long _kept;

    /// <summary>The askings of each key in this window before it asks more than its share; without end when all fit.</summary>
    private double _level;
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
            return PlainLease.Granted;

        Roll();
        if (_rule.Permits <= 0 || _rule.Seconds <= 0)
            return _rule.Permits > 0 ? PlainLease.Granted : PlainLease.Refused;

        var wanted = Math.Max(permitCount, 1);
        ref var share = ref CollectionsMarshal.GetValueRefOrAddDefault(_shares, resource, out _);
        var fromKept = Math.Clamp(share.Kept - share.Used, 0, wanted);
        var free = _rule.Permits - _used - _kept;

        // Beyond its share a key may not take what a newcomer asking at the level would still need in this window.
        var isWithinShare = share.Granted + 1 <= _level;
        var acquired = wanted - fromKept <= free - (isWithinShare ? 0 : NewcomersShare());
        if (permitCount == 0)
            return acquired ? PlainLease.Granted : PlainLease.Refused;

        (share.Askings, share.Asked) = (share.Askings + 1, share.Asked + permitCount);
        if (!acquired)
        {
            _refused++;
            return PlainLease.Refused;
        }

        (share.Granted, share.Used) = (share.Granted + 1, share.Used + permitCount);
        (_used, _kept, _granted) = (_used + permitCount, _kept - fromKept, _granted + 1);
        return PlainLease.Granted;
    }

    /// <summary>The budget never waits.</summary>
    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        T resource, int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(resource, permitCount));

    private long NewcomersShare() =>
        (long)Math.Ceiling(_rule.Permits * NewcomersPart * Math.Clamp((_windowEnds - now()) / Window, 0, 1));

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
        _level = LevelFor(_rule.Permits * (1 - NewcomersPart));
        (_used, _kept, _windowEnds) = (0, 0, time + Window);
        foreach (var key in _shares.Keys)
        {
            ref var share = ref CollectionsMarshal.GetValueRefOrNullRef(_shares, key);
            if (share.Askings == 0)
            {
                _shares.Remove(key);
                continue;
            }

            var kept = Math.Min(share.Askings, _level) * share.Asked / share.Askings;
            share = new Share { Kept = (long)Math.Min(kept, _rule.Permits) };
            _kept += share.Kept;
        }
    }

    /// <summary>
    /// The level up to which the budget covers the askings of the last window, each at what it cost; without end when it
    /// covers them all.
    /// </summary>
    private double LevelFor(double budget)
    {
        if (_askings.Length < _shares.Count)
        {
            var length = Math.Max(_shares.Count, 2 * _askings.Length);
            (_askings, _costs) = (new long[length], new double[length]);
        }

        var count = 0;
        foreach (var share in _shares.Values)
        {
            if (share.Askings > 0)
                (_askings[count], _costs[count++]) = (share.Askings, (double)share.Asked / share.Askings);
        }

        var byAskings = _askings.AsSpan(0, count);
        var costs = _costs.AsSpan(0, count);
        byAskings.Sort(costs);

        // The cost of one more asking of each key not yet covered.
        var (left, rising) = (Math.Max(budget, 0), 0.0);
        foreach (var cost in costs)
            rising += cost;
        for (var index = 0; index < count; index++)
        {
            if (byAskings[index] * rising > left)
                return left / rising;

            (left, rising) = (left - (byAskings[index] * costs[index]), rising - costs[index]);
        }

        return double.PositiveInfinity;
    }

    private struct Share
    {
        public long Askings;
        public long Asked;
        public long Granted;
        public long Used;
        public long Kept;
    }
}
