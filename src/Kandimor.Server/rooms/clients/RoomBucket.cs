using System.Threading.RateLimiting;

namespace Kandimor.Server.Rooms;

/// <summary>
/// A token bucket on the rooms' clock, which the test's clock moves too: a rule's permits at once, flowing back over its
/// seconds. A rule of no permits refuses everything, and one of no seconds nothing. The partitioned limiter that holds it
/// asks from its own thread whether it is idle.
/// </summary>
internal sealed class RoomBucket(LimitRule rule, Func<TimeSpan> now) : ReplenishingRateLimiter
{
    private static readonly RateLimitLease Granted = new Lease(true);
    private static readonly RateLimitLease Refused = new Lease(false);

    private readonly Lock _lock = new();
    /// <summary>A long time, yet one that the rooms' clock can add to without overflowing.</summary>
    private const double Longest = 1e9;

    private readonly TimeSpan _perPermit = TimeSpan.FromSeconds(Math.Clamp(rule.Seconds / Math.Max(rule.Permits, 1), 0, Longest));
    private readonly int _most = Math.Max(rule.Permits, 0);
    private double _permits = Math.Max(rule.Permits, 0);
    private TimeSpan _counted = now();

    /// <summary>How long it has been full, which lets the partitioned limiter forget a key that has rested.</summary>
    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (_lock)
            {
                var idle = now() - (_counted + (_perPermit * (_most - _permits)));
                return idle >= TimeSpan.Zero ? idle : null;
            }
        }
    }

    /// <summary>It fills as its clock goes, and needs nobody to fill it.</summary>
    public override bool IsAutoReplenishing => true;

    public override TimeSpan ReplenishmentPeriod => _perPermit;

    public override bool TryReplenish() => false;

    public override RateLimiterStatistics GetStatistics()
    {
        lock (_lock)
            return new RateLimiterStatistics { CurrentAvailablePermits = (long)Refill() };
    }

    /// <summary>Asking for no permits tells whether one is left, and takes nothing.</summary>
    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (_lock)
        {
            if (Refill() < Math.Max(permitCount, 1))
                return Refused;

            _permits -= permitCount;
            return Granted;
        }
    }

    /// <summary>The rooms never wait for a permit.</summary>
    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(permitCount));

    private double Refill()
    {
        var time = now();
        if (_perPermit == TimeSpan.Zero)
            _permits = _most;
        else if (time > _counted)
            _permits = Math.Min(_most, _permits + ((time - _counted) / _perPermit));
        _counted = time;
        return _permits;
    }

    private sealed class Lease(bool isAcquired) : RateLimitLease
    {
        public override bool IsAcquired => isAcquired;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
